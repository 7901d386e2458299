/*
 * Reads the records that pair a harvesting action with the items it collects; ActionLibrary
 * resolves them once, when it is built.
 */
using Islewright.Engine.Storage;
using Islewright.Units.Actions;

namespace Db.Ai;

/// <summary>Which order a settlement gives a worker to have an item collected.</summary>
public interface IItemsHarvestingActionDatabase
{
    IReadOnlyList<HarvestingAction> HarvestingActions { get; }
}

public sealed record HarvestingAction
{
    public required EActionType Action { get; init; }
    public required EItemType[] Items { get; init; }
}

public sealed class ItemsHarvestingActionDatabase(HarvestingAction[] harvestingActions) : IItemsHarvestingActionDatabase
{
    /// <summary>
    /// Keeps the order of the configuration, which decides between two records that list the same
    /// item.
    /// </summary>
    public IReadOnlyList<HarvestingAction> HarvestingActions => harvestingActions;

    public static ItemsHarvestingActionDatabase Load(ContentLibrary content) =>
        new(content.Read<HarvestingAction[]>("config/harvesting-actions.json"));
}
