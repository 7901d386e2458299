using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Draws the way that each unit has left to go. Every build has it, but only a debug build shows gizmos.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 230)]
public sealed class DebugPathSystem(GameContext game, Gizmos gizmos) : IGizmoSystem
{
    private const float EndPointRadius = 0.25f;

    private static readonly Color Cyan = new(0f, 1f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f);

    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.AllOf(GameMatcher.Path, GameMatcher.Position));

    public void Gizmo()
    {
        if (!gizmos.IsVisible)
            return;

        foreach (var unit in _walkers)
        {
            // A path is walked from its end.
            var (from, path) = (unit.position.Value, unit.path.Path);
            for (var i = path.Count - 1; i >= 0; i--)
            {
                gizmos.Line(from, path[i], Cyan);
                from = path[i];
            }

            if (unit.hasMoveEndPoint)
                gizmos.Disc(unit.moveEndPoint.Value, EndPointRadius, Red);
        }
    }
}
