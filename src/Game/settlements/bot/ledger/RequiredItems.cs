namespace Islewright.Settlements.Bot.Ledger;

/// <summary>How much of one item type a settlement's plans still miss.</summary>
public sealed class RequiredItems(EItemType itemType, int count)
{
    public EItemType ItemType { get; } = itemType;
    public int Count { get; set; } = count;

    /// <summary>How well the need is served by collectors; the next idle worker goes to the lowest.</summary>
    public float Weight { get; set; }
}

public sealed class RequiredItemsComparer : IComparer<RequiredItems>
{
    public static readonly RequiredItemsComparer Instance = new();

    public int Compare(RequiredItems? x, RequiredItems? y) => x!.Weight.CompareTo(y!.Weight);
}
