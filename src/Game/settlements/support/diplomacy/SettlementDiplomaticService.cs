/*
 * Lets callers deal with settlement diplomacy by Uid alone, by handing the manager the one bias
 * and the one reaction that all settlements share. A settlement has to be added before events or
 * attitudes are asked for, as the manager throws for one it does not know.
 */
namespace Islewright.Settlements.Support.Diplomacy;

public interface ISettlementDiplomaticService
{
    void Add(Uid settlementUid);

    void Remove(Uid settlementUid);

    /// <summary>
    /// Only the attitude of toSettlement towards fromSettlement changes.
    /// </summary>
    void ApplyEvent(Uid fromSettlement, Uid toSettlement, ADiplomaticEvent diplomaticEvent);

    /// <summary>
    /// Makes a new list for each call.
    /// </summary>
    List<UnitAttitude<Uid>> GetAttitudes(Uid settlementUid);

    /// <summary>Appends the attitudes to <paramref name="attitudes"/>, for a caller that reuses its list.</summary>
    void GetAttitudes(Uid settlementUid, List<UnitAttitude<Uid>> attitudes);
}

public sealed class SettlementDiplomaticService(
    ISettlementDiplomaticManager manager, ISettlementDiplomaticBias bias, ISettlementEventReaction reaction)
    : ISettlementDiplomaticService
{
    public void Add(Uid settlementUid) => manager.Add(settlementUid, bias, reaction);

    public void Remove(Uid settlementUid) => manager.Remove(settlementUid);

    public void ApplyEvent(Uid fromSettlement, Uid toSettlement, ADiplomaticEvent diplomaticEvent) =>
        manager.ApplyEvent(fromSettlement, toSettlement, diplomaticEvent);

    public List<UnitAttitude<Uid>> GetAttitudes(Uid settlementUid) => manager.Get(settlementUid);

    public void GetAttitudes(Uid settlementUid, List<UnitAttitude<Uid>> attitudes) => manager.Get(settlementUid, attitudes);
}
