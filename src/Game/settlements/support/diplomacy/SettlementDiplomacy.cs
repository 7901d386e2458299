/*
 * Fits the generic diplomacy to settlements, with Uid as the unit. The event's weight alone sets
 * how far an attitude moves, whichever settlements are involved.
 */
namespace Islewright.Settlements.Support.Diplomacy;

public interface ISettlementDiplomaticManager : IDiplomaticManager<Uid>;

public interface ISettlementDiplomaticBias : IUnitDiplomaticBias<Uid>;

public interface ISettlementEventReaction : IUnitEventReaction<Uid>;

public sealed class SettlementDiplomaticManager()
    : DiplomaticManager<Uid>(Uid.EqualityComparer.Instance), ISettlementDiplomaticManager;

/// <summary>All settlements are enemies from the start.</summary>
public sealed class SettlementDiplomaticBias : ISettlementDiplomaticBias
{
    public float CalculateBias(Uid current, Uid other) => -1f;
}

public sealed class SettlementEventReaction : ISettlementEventReaction
{
    /// <summary>
    /// DiplomaticManager clamps the sum: a weight of 0.25 lifts the starting -1 to -0.75, while a
    /// negative weight leaves it at -1.
    /// </summary>
    public float CalculateApproveValue(Uid from, Uid to, ADiplomaticEvent diplomaticEvent) => diplomaticEvent.GetEventWeight();
}
