/*
 * Hands each newly destroyed entity that the base class collects to ReleaseInteractors on the game
 * context.
 */
using Islewright.Units.State;

namespace Islewright.Units.Cleanup;

[Install(ExecutionType.Game, ExecutionPriority.Low, 150)]
public sealed class TargetCleaner(GameContext game) : ADestroyedReactionSystem(game)
{
    private readonly GameContext _game = game;

    protected override void Release(GameEntity entity) => _game.ReleaseInteractors(entity);
}
