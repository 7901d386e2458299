namespace Islewright.Units.Passability;

/// <summary>Whether a unit may stand on a cell. Outside the map it never may.</summary>
public interface IAllowForMovingService
{
    bool CanMove(EObjectType unitType, Vector2Short position);
    bool CanMove(EObjectType unitType, MapEntity tile);
    bool CanMove(EMoveType movingType, Vector2Short position);
    bool CanMove(EMoveType movingType, MapEntity tile);
}
