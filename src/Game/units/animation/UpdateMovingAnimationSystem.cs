namespace Islewright.Units.Animation;

/// <summary>Brings a unit that has a route back to the animation of its task, whatever was played in between.</summary>
public sealed class UpdateMovingAnimationSystem(GameContext game, IAnimationService animations) : IExecuteSystem
{
    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.AllOf(GameMatcher.Path).NoneOf(GameMatcher.Dead));

    public void Execute()
    {
        foreach (var unit in _walkers)
            animations.UpdateAnimation(unit);
    }
}
