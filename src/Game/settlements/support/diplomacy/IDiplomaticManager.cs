namespace Islewright.Settlements.Support.Diplomacy;

/// <summary>What every participant thinks of every other, from -1 (hostile) to 1 (friendly).</summary>
public interface IDiplomaticManager<TUnit>
{
    void Add(TUnit unit, IUnitDiplomaticBias<TUnit> unitDiplomaticBias, IUnitEventReaction<TUnit> eventReaction);

    List<UnitAttitude<TUnit>> Get(TUnit unit);

    /// <summary>Appends to <paramref name="attitudes"/> what <see cref="Get(TUnit)"/> would return, in its order.</summary>
    void Get(TUnit unit, List<UnitAttitude<TUnit>> attitudes);

    /// <summary>Changes what <paramref name="to"/> thinks of <paramref name="from"/>, and not the other way round.</summary>
    void ApplyEvent(TUnit from, TUnit to, ADiplomaticEvent diplomaticEvent);

    void Remove(TUnit unit);
}

public readonly record struct UnitAttitude<TUnit>(TUnit Unit, float Attitude);

/// <summary>The attitude that a participant starts with towards another.</summary>
public interface IUnitDiplomaticBias<in TUnit>
{
    float CalculateBias(TUnit current, TUnit other);
}

/// <summary>By how much an event moves a participant's attitude.</summary>
public interface IUnitEventReaction<in TUnit>
{
    float CalculateApproveValue(TUnit from, TUnit to, ADiplomaticEvent diplomaticEvent);
}

public abstract class ADiplomaticEvent
{
    public abstract float GetEventWeight();
}
