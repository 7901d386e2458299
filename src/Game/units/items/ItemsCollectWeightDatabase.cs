using Islewright.Engine.Storage;

namespace Islewright.Units.Items;

/// <summary>How a settlement weighs its want of an item against those already gathering it. Equal by item type alone.</summary>
public readonly record struct ResourceCollectWeight(EItemType itemType, float requirementWeight, float collectorWeight)
{
    public bool Equals(ResourceCollectWeight other) => itemType == other.itemType;

    public override int GetHashCode() => (int)itemType;
}

public interface IItemsCollectWeightDatabase
{
    ResourceCollectWeight GetWeight(EItemType itemType);
}

public sealed class ItemsCollectWeightDatabase(ResourceCollectWeight[] weights) : IItemsCollectWeightDatabase
{
    private const string File = "config/item-collect-weights.json";

    public static ItemsCollectWeightDatabase Load(ContentLibrary content) =>
        new(content.Read<ResourceCollectWeight[]>(File).OnePerKey(File, weight => weight.itemType));

    public ResourceCollectWeight GetWeight(EItemType itemType) => weights[(int)itemType];
}
