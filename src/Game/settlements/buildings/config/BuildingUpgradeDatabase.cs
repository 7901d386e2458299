/*
 * Answers what each level of a house costs, which rules govern it and whether the house is unique.
 * Rules and costs come from two content files, and Load checks both against the house types before
 * it builds the database. Levels are found by their number and not by position, so their order in
 * the files does not matter. GetRules and GetItems throw when a type or level is absent, whereas
 * IsUnique falls back to false.
 */
using Core.Utils;
using Islewright.Engine.Storage;
using Islewright.Settlements.Support.Rules;
using Islewright.Units.Items;

namespace Islewright.Settlements.Buildings.Config;

public sealed record BuildingUpgradeResourcesVo(EObjectType Type, BuildingUpgradeLevelResourcesVo[] Levels);

public sealed record BuildingUpgradeLevelResourcesVo(int Level, ItemVo[] Items);

/// <param name="IsUnique">A settlement has at most one.</param>
public sealed record BuildingUpgradeRulesVo(EObjectType Type, bool IsUnique, BuildingUpgradeLevelRulesVo[] Levels);

public sealed record BuildingUpgradeLevelRulesVo(int Level, RuleDataVo[] Rules);

public interface IBuildingUpgradeDatabase
{
    RuleDataVo[] GetRules(EObjectType buildType, int level);

    /// <summary>What the level costs; level 0 is the foundation.</summary>
    ItemVo[] GetItems(EObjectType buildType, int level);

    bool IsUnique(EObjectType buildingType);
}

public sealed class BuildingUpgradeDatabase(BuildingUpgradeRulesVo[] upgradeRules, BuildingUpgradeResourcesVo[] upgradeResources)
    : IBuildingUpgradeDatabase
{
    private const string RulesFile = "config/building-rules.json";
    private const string CostsFile = "config/building-costs.json";

    /// <summary>
    /// Building the dictionaries throws if a type occurs twice in one of the arrays.
    /// </summary>
    private readonly Dictionary<EObjectType, BuildingUpgradeRulesVo> _rules = upgradeRules.ToDictionary(record => record.Type);
    private readonly Dictionary<EObjectType, BuildingUpgradeResourcesVo> _costs =
        upgradeResources.ToDictionary(record => record.Type);

    public static BuildingUpgradeDatabase Load(ContentLibrary content)
    {
        var rules = content.Read<BuildingUpgradeRulesVo[]>(RulesFile)
            .OnePerKey(RulesFile, record => record.Type, BuildingTypes.Houses);
        var costs = content.Read<BuildingUpgradeResourcesVo[]>(CostsFile)
            .OnePerKey(CostsFile, record => record.Type, BuildingTypes.Houses);
        foreach (var (type, levels) in costs)
        {
            // Repeated items would break the cost checks, which compare each entry with the stock
            // by itself. Two entries of 5 with 6 in stock would both seem covered, though 10 are
            // needed.
            if (Array.Exists(levels, level => !IsSoundPrice(level.Items)))
                throw new ContentException(CostsFile, $"{type}.levels", "a price names each item once, with an amount above 0");
        }

        return new BuildingUpgradeDatabase(rules, costs);
    }

    public RuleDataVo[] GetRules(EObjectType buildType, int level)
    {
        var record = _rules.GetValueOrDefault(buildType) ?? throw Missing($"rules for building {buildType}");
        // A missing level and a level whose rules are null end in the same exception.
        return Array.Find(record.Levels, entry => entry.Level == level)?.Rules
            ?? throw Missing($"rules for building {buildType} level {level}");
    }

    public ItemVo[] GetItems(EObjectType buildType, int level)
    {
        var record = _costs.GetValueOrDefault(buildType) ?? throw Missing($"resources for building {buildType}");
        return Array.Find(record.Levels, entry => entry.Level == level)?.Items
            ?? throw Missing($"resources for building {buildType} level {level}");
    }

    /// <summary>
    /// A type without a record counts as not unique, so this can be asked of floors and walls too.
    /// </summary>
    public bool IsUnique(EObjectType buildingType) => _rules.GetValueOrDefault(buildingType)?.IsUnique ?? false;

    /// <summary>
    /// An empty price passes, which lets a level be free.
    /// </summary>
    private static bool IsSoundPrice(ItemVo[] price) =>
        price.All(item => item.amount > 0) && !price.HasDuplicates(item => item.type, out _);

    /// <summary>
    /// Returns the exception for the caller to throw, so it fits into the throw expressions above.
    /// </summary>
    private static KeyNotFoundException Missing(string what) => new($"[{nameof(BuildingUpgradeDatabase)}] No upgrade {what}");
}
