using Islewright.Engine.Storage;

namespace Islewright.Units.Items;

/// <summary>
/// How a settlement weighs its want of an item against those already gathering it, and how much of it a head its collectors
/// bring in before they may be sent elsewhere. Equal by item type alone.
/// </summary>
public readonly record struct ResourceCollectWeight(
    EItemType itemType, float requirementWeight, float collectorWeight, float stockPerHead)
{
    public bool Equals(ResourceCollectWeight other) => itemType == other.itemType;

    public override int GetHashCode() => (int)itemType;
}

public interface IItemsCollectWeightDatabase
{
    ResourceCollectWeight GetWeight(EItemType itemType);
}

public sealed class ItemsCollectWeightDatabase(ResourceCollectWeight[] weights)
    : KeyedTable<EItemType, ResourceCollectWeight>(weights), IItemsCollectWeightDatabase
{
    public static ItemsCollectWeightDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/item-collect-weights.json", weight => weight.itemType));

    public ResourceCollectWeight GetWeight(EItemType itemType) => this[itemType];
}
