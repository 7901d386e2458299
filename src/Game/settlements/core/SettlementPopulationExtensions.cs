namespace Islewright.Settlements.Core;

public static class SettlementPopulationExtensions
{
    /// <summary>A settlement whose people are all gone stands as long as a house does, but nobody marches on it.</summary>
    public static bool IsInhabited(this SettlementEntity settlement) => settlement is { hasPopulation: true, population.Value: > 0 };
}
