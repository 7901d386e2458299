namespace Islewright.Settlements.Buildings.Sea;

/// <summary>A shipyard's row of piers. A shipyard that touches no water has no pier site.</summary>
/// <param name="PierPosition">The cell of the first pier.</param>
/// <param name="Orientation">The step from one pier to the next.</param>
public readonly record struct ShipyardData(
    Uid EntityUid, Vector2Short PierPosition, Vector2Short Orientation, int CurrentPierCount = 0)
{
    public ShipyardData(Uid entityUid) : this(entityUid, Vector2Short.downLeft, Vector2Short.zero)
    {
    }

    public bool HasPierSite => Orientation != Vector2Short.zero;

    public Vector2Short GetPierCell(int index) => PierPosition + Orientation * index;
}
