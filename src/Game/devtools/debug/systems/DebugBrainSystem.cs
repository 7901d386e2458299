/*
 * Writes two lines of text at the screen position of each unit that has a brain and a position,
 * every time Gui runs.
 */
using Islewright.Engine.Graphics.Rendering;
using Islewright.World.Cameras;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Labels every thinking unit with its work and its animation.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 770)]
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
            // The group guarantees a brain and a position but no animation, so this one is checked
            // before it is read.
            gizmos.Label(unit.hasCurrentAnimation ? unit.currentAnimation.Value : "None", point + NextLine, FontSize);
        }
    }
}
