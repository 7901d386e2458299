namespace Islewright.Settlements.Core.Territory;

/// <summary>
/// The piece of territory around one building or garden bed: in world coordinates once it lies in a settlement's grid,
/// relative to the object's tile before that.
/// </summary>
/// <param name="OccupiedArea">The cells that other buildings keep clear of.</param>
/// <param name="SettlementArea">The cells claimed as territory.</param>
/// <param name="Position">The object's tile, by which the zone is removed again.</param>
public readonly record struct BuildingZone(RectPoints OccupiedArea, RectPoints SettlementArea, Vector2Short Position = default)
{
    public override string ToString() => $"OccupiedArea: {OccupiedArea}, SettlementArea: {SettlementArea}";
}
