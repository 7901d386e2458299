/*
 * Orders proposals by ascending weight, so the lightest sorts first; neither side may be null.
 */
namespace Islewright.Settlements.Bot.Production;

public sealed class ProductionActionsComparer : IComparer<IProductionAction>
{
    public static readonly ProductionActionsComparer Instance = new();

    public int Compare(IProductionAction? x, IProductionAction? y) => x!.Weight.CompareTo(y!.Weight);
}
