/*
 * Walks the grid of each settlement whenever Gizmo runs and draws two boxes for each zone in it.
 */
using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Outlines the territory of each building in green, and the ground that it occupies in yellow.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 410)]
[DebugSystem]
public sealed class DebugDrawBuildingZoneSystem(SettlementContext settlements, Gizmos gizmos) : IGizmoSystem
{
    // Tiles are centred on whole coordinates.
    private static readonly Vector2 Offset = Vector2.One * -0.5f;
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Yellow = new(1f, 0.92f, 0f);

    private readonly Group<SettlementEntity> _settlements =
        settlements.GetGroup(SettlementMatcher.AllOf(SettlementMatcher.Uid, SettlementMatcher.Grid));

    public void Gizmo()
    {
        foreach (var settlement in _settlements)
        {
            foreach (var zone in settlement.grid.Value)
            {
                Outline(zone.SettlementArea, Green);
                Outline(zone.OccupiedArea, Yellow);
            }
        }
    }

    /// <summary>
    /// The shift by half a tile lines the box up with the tile edges. An area at x = 3 with a width
    /// of 2 has its centre at 4, which moves to 3.5, so the box runs from 2.5 to 4.5 and encloses
    /// tiles 3 and 4.
    /// </summary>
    private void Outline(RectPoints area, Color color)
    {
        var box = new Rect(area.x, area.y, area.width, area.height);
        gizmos.WireBox(box.Center + Offset, box.Size, color);
    }
}
