/*
 * Carries a building through its levels by writing components on its entity, with costs, rules and
 * level parameters read from the config databases. The buildingProgress component holds the state
 * that the methods share: 0 means finished, and another value means a building site.
 * InitializeBuilding starts a level, CompleteBuilding shows its end, and UpgradeBuilding starts
 * the next one. The isLoaded flag decides whether health and progress are reset or kept.
 */
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Looks;
using Islewright.Settlements.Support.Rules;
using Islewright.Tools.Effects;
using Islewright.Units.Items;

namespace Islewright.Settlements.Buildings;

public sealed class BuildingService(
    IItemService itemService, IBuildingUpgradeDatabase upgrades, IBuildingParametersDatabase buildingParameters,
    IBuildingSpriteService spriteService, IEffectService effectService, IRuleMatcher ruleMatcher) : IBuildingService
{
    public bool HasResourcesForBuilding(Uid ownerUid, EObjectType buildingType, int level) =>
        itemService.HasItems(ownerUid, upgrades.GetItems(buildingType, level));

    /// <summary>
    /// Each cost is reduced by what the owner holds. With a cost of 10 and 4 held, 6 remain; with
    /// 12 held the result is -2 and the entry is dropped. An empty list means that nothing is
    /// lacking.
    /// </summary>
    public List<ItemVo> NeededItemsForBuilding(Uid owner, EObjectType buildingType, int level) =>
    [
        .. upgrades.GetItems(buildingType, level)
            .Select(cost => cost with { amount = cost.amount - itemService.GetItemAmount(owner, cost.type) })
            .Where(lack => lack.amount > 0),
    ];

    public bool CanUpgrade(GameEntity buildingEntity) =>
        buildingEntity.buildingProgress.Value == 0
        && buildingParameters.HasLevel(buildingEntity.objectType.Value, buildingEntity.level.Value + 1);

    public bool IsUnique(EObjectType buildingType) => upgrades.IsUnique(buildingType);

    /// <summary>
    /// Progress is not changed here. It must be 0 already, or the sprite service shows the site
    /// again.
    /// </summary>
    public void CompleteBuilding(GameEntity building)
    {
        spriteService.SetSprite(building);
        effectService.AddEffect(building.uid.Value, GetLevel(building, building.level.Value).EffectType);
    }

    public void InitializeBuilding(GameEntity entity, int level, bool isCompleted)
    {
        // A loaded entity keeps its saved health and progress; the rest is derived anew from the
        // level.
        if (!entity.isLoaded)
            InitializeSerializable(entity, GetLevel(entity, level), isCompleted);
        InitializeNonSerializable(entity, level);
    }

    public void InitializeNonSerializable(GameEntity building, int level)
    {
        var levelParameters = GetLevel(building, level);
        building.ReplaceMaxHealth(levelParameters.Health);
        // The level must be set before SetSprite, which picks the picture by it.
        building.ReplaceLevel(level);
        building.isTileCover = levelParameters.IsTileCover;
        building.isUpgradable = buildingParameters.HasLevel(building.objectType.Value, level + 1);
        spriteService.SetSprite(building);
        // Cleared last, so that a later upgrade of a loaded building does reset its health and
        // progress.
        building.isLoaded = false;
    }

    public void UpgradeBuilding(GameEntity building)
    {
        var level = building.level.Value;
        // Done while the level is still the old one, since the effect to remove is looked up by
        // level.
        effectService.RemoveEffect(building.uid.Value, GetLevel(building, level).EffectType);

        // The variants of one level have nothing to do with those of the next.
        if (building.hasSpriteIndex)
            building.RemoveSpriteIndex();
        InitializeBuilding(building, level + 1, isCompleted: false);
    }

    public bool TryApplyUpgradeRule(GameEntity building) =>
        ruleMatcher.MatchAndApply(GetParameters(building), GetRules(building));

    /// <summary>
    /// Only tests the rules, while TryApplyUpgradeRule also applies them.
    /// </summary>
    public bool BuildingIsReadyForConstruction(GameEntity building) =>
        building.buildingProgress.Value != 0 && ruleMatcher.Match(GetParameters(building), GetRules(building));

    public RuleDataVo[] GetRules(GameEntity building) => upgrades.GetRules(building.objectType.Value, building.level.Value);

    public Parameters GetParameters(GameEntity building) => new Parameters.Builder().AddOwner(building.uid.Value).Build();

    private static void InitializeSerializable(GameEntity entity, BuildingParametersLevelVo levelParameters, bool isCompleted)
    {
        entity.ReplaceHealth(levelParameters.Health);
        // A level whose construction work is 0 counts as finished at once, even when isCompleted
        // is false.
        entity.ReplaceBuildingProgress(isCompleted ? 0 : levelParameters.BuildingConstructionWork);
    }

    private BuildingParametersLevelVo GetLevel(GameEntity building, int level) =>
        buildingParameters.Get(building.objectType.Value, level);
}
