using Ecs.Settlement.Components;

namespace Islewright.Settlements.Core.Walkways;

/// <summary>Plans a settlement's roads and remembers which of their cells are made.</summary>
public interface ISettlementWalkwayService
{
    /// <summary>Plans a walkway to the nearest finished building, or to a road that lies nearer.</summary>
    void AddWalkwayFrom(SettlementEntity settlementEntity, GameEntity building);

    void ReleaseWalkwayCell(SettlementEntity settlementEntity, Vector2Short position);

    void CompleteWalkwayCell(SettlementEntity settlementEntity, Vector2Short position);

    bool HasPlannedPosition(SettlementEntity settlementEntity, Vector2Short position);

    /// <summary>Reads off the map which cells of loaded walkways are made.</summary>
    void ConfigureWalkwayComponent(WalkwaysComponent way);

    /// <summary>A cell still to be made that nobody is on the way to.</summary>
    bool TryGetWalkwayPositionInBuildingNeed(SettlementEntity settlementEntity, out Vector2Short walkwayPosition);

    void RemoveWalkwaysByBuilding(SettlementEntity settlementEntity, GameEntity entity);
}
