using Islewright.Settlements.Support.Rules;
using Islewright.Units.Items;

namespace Islewright.Settlements.Buildings;

/// <summary>Keeps a building's level state in step through construction, completion, upgrade and loading.</summary>
public interface IBuildingService
{
    bool HasResourcesForBuilding(Uid ownerUid, EObjectType buildingType, int level);

    /// <summary>What the owner still lacks of the level's cost.</summary>
    List<ItemVo> NeededItemsForBuilding(Uid owner, EObjectType buildingType, int level);

    bool CanUpgrade(GameEntity buildingEntity);

    bool IsUnique(EObjectType buildingType);

    void CompleteBuilding(GameEntity building);

    void InitializeBuilding(GameEntity entity, int level, bool isCompleted);

    /// <summary>Sets all that follows from the level and is therefore not saved.</summary>
    void InitializeNonSerializable(GameEntity building, int level);

    /// <summary>Makes the building an unfinished one of the next level.</summary>
    void UpgradeBuilding(GameEntity building);

    bool TryApplyUpgradeRule(GameEntity building);

    bool BuildingIsReadyForConstruction(GameEntity building);

    RuleDataVo[] GetRules(GameEntity building);

    Parameters GetParameters(GameEntity building);
}
