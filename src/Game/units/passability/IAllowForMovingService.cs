namespace Islewright.Units.Passability;

/// <summary>Whether a unit may stand on a cell. Outside the map it never may.</summary>
public interface IAllowForMovingService
{
    bool CanMove(EObjectType unitType, Vector2Short position);
    bool CanMove(EObjectType unitType, MapEntity tile);
    bool CanMove(EMoveType movingType, Vector2Short position);
    bool CanMove(EMoveType movingType, MapEntity tile);

    /// <summary>Whether a unit of that type lives on where it finds itself, on a cell that it would not walk onto.</summary>
    bool CanStand(EObjectType unitType, Vector2Short position);
    bool CanStand(EObjectType unitType, MapEntity tile);
}
