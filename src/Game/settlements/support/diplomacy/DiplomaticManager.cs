/*
 * Keeps a one-way attitude for each ordered pair of units: a unit's record holds what it thinks of
 * the others. Add fills in both directions between the newcomer and those already there, and
 * Remove takes both out, so ApplyEvent can count on an entry for two different units that are
 * present. An unknown unit makes Get and ApplyEvent throw.
 */
namespace Islewright.Settlements.Support.Diplomacy;

public class DiplomaticManager<TUnit>(IEqualityComparer<TUnit> equalityComparer) : IDiplomaticManager<TUnit>, IResetable
    where TUnit : notnull
{
    private readonly Dictionary<TUnit, UnitBehaviour> _behaviourByUnit = new(equalityComparer);

    public void Add(TUnit unit, IUnitDiplomaticBias<TUnit> unitDiplomaticBias, IUnitEventReaction<TUnit> eventReaction)
    {
        var newcomer = new UnitBehaviour(unitDiplomaticBias, eventReaction, new Dictionary<TUnit, float>(equalityComparer));
        // Comes before the loop so that a unit added twice throws while the others' attitudes are
        // still unchanged. The loop then has to skip the newcomer, which gets no attitude towards
        // itself.
        _behaviourByUnit.Add(unit, newcomer);
        foreach (var (other, behaviour) in _behaviourByUnit.Where(entry => entry.Value != newcomer))
        {
            behaviour.AttitudeByUnit.Add(unit, behaviour.UnitDiplomaticBias.CalculateBias(other, unit));
            newcomer.AttitudeByUnit.Add(other, unitDiplomaticBias.CalculateBias(unit, other));
        }
    }

    public List<UnitAttitude<TUnit>> Get(TUnit unit)
    {
        var attitudes = new List<UnitAttitude<TUnit>>();
        Get(unit, attitudes);
        return attitudes;
    }

    public void Get(TUnit unit, List<UnitAttitude<TUnit>> attitudes)
    {
        foreach (var (other, attitude) in _behaviourByUnit[unit].AttitudeByUnit)
            attitudes.Add(new UnitAttitude<TUnit>(other, attitude));
    }

    public void ApplyEvent(TUnit from, TUnit to, ADiplomaticEvent diplomaticEvent)
    {
        var (_, reaction, attitudes) = _behaviourByUnit[to];
        // The receiver's own reaction decides the change. From -0.9, a change of -0.5 ends at -1
        // and one of 0.5 at -0.4.
        attitudes[from] = Math.Clamp(attitudes[from] + reaction.CalculateApproveValue(from, to, diplomaticEvent), -1f, 1f);
    }

    public void Remove(TUnit unit)
    {
        _behaviourByUnit.Remove(unit);
        foreach (var behaviour in _behaviourByUnit.Values)
            behaviour.AttitudeByUnit.Remove(unit);
    }

    public void Reset() => _behaviourByUnit.Clear();

    private sealed record UnitBehaviour(
        IUnitDiplomaticBias<TUnit> UnitDiplomaticBias, IUnitEventReaction<TUnit> EventReaction,
        Dictionary<TUnit, float> AttitudeByUnit);
}
