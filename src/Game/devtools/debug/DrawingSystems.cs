using InstallerGenerator;
using Islewright.Engine.Graphics;
using Islewright.World.Cameras;

namespace Islewright.Devtools.Debug;

/// <summary>Labels every thinking unit with its work and its animation.</summary>
[DebugSystem]
public sealed class DebugBrainSystem(GameContext game, ISceneCamera camera, Gizmos gizmos) : IGuiSystem
{
    private const float FontSize = 20f;

    private static readonly Vector2 NextLine = new(0f, -35f);

    private readonly Group<GameEntity> _thinkers = game.GetGroup(GameMatcher.AllOf(GameMatcher.Brain, GameMatcher.Position));

    public void Gui()
    {
        foreach (var unit in _thinkers)
        {
            var point = camera.WorldToScreenPoint(unit.position.Value.WithZ()).Xy();
            gizmos.Label(unit.brain.Value.WorkName, point, FontSize);
            gizmos.Label(unit.hasCurrentAnimation ? unit.currentAnimation.Value : "None", point + NextLine, FontSize);
        }
    }
}

/// <summary>Draws the way that each unit has left to go. It is registered in every build, but only a debug build shows gizmos.</summary>
public sealed class DebugPathSystem(GameContext game, Gizmos gizmos) : IGizmoSystem
{
    private static readonly Color Cyan = new(0f, 1f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f);

    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.AllOf(GameMatcher.Path, GameMatcher.Position));

    public void Gizmo()
    {
        if (!gizmos.IsVisible)
            return;

        foreach (var unit in _walkers)
        {
            var (from, path) = (unit.position.Value, unit.path.Path);
            for (var i = path.Count - 1; i >= 0; from = path[i--])
                gizmos.Line(from, path[i], Cyan);

            if (unit.hasMoveEndPoint)
                gizmos.Disc(unit.moveEndPoint.Value, 0.25f, Red);
        }
    }
}

/// <summary>Outlines the territory of each building in green, and the ground that it occupies in yellow.</summary>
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

    private void Outline(RectPoints area, Color color)
    {
        var box = new Rect(area.x, area.y, area.width, area.height);
        gizmos.WireBox(box.Center + Offset, box.Size, color);
    }
}
