/*
 * Pairs an item type with an amount and is equal by both; zero of a real type does not count as
 * IsEmpty.
 */
namespace Islewright.Units.Items;

public record struct ItemVo(EItemType type, int amount)
{
    public readonly bool IsEmpty => type == EItemType.None && amount == 0;

    public override readonly int GetHashCode() => (int)type * 397 ^ amount;

    public override readonly string ToString() => $"{nameof(type)}: {type}, {nameof(amount)}: {amount}";
}
