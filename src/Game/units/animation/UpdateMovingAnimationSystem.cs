namespace Islewright.Units.Animation;

/// <summary>
/// Brings a unit that has a route back to the animation of its task, whatever was played in between. Nearly every unit has
/// a route, so only those are looked at whose task or animation has changed since the last frame.
/// </summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 960)]
public sealed class UpdateMovingAnimationSystem(GameContext game, IAnimationService animations)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.AllOf(GameMatcher.Path, GameMatcher.Task, GameMatcher.CurrentAnimation));

    protected override bool Filter(GameEntity entity) => entity is { hasPath: true, isDead: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
            animations.UpdateAnimation(unit);
    }
}
