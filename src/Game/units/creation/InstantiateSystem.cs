using Islewright.Settlements.Buildings.Looks;

namespace Islewright.Units.Creation;

/// <summary>Gives every new or loaded object its view.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 340)]
public sealed class InstantiateSystem(GameContext game, IObjectFactory objects) : AReactiveSystemWithPool<GameEntity>(game)
{
    private readonly GameContext _game = game;

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Instantiated);

    protected override bool Filter(GameEntity entity) => entity is { isInstantiated: true, hasLink: false, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var view = objects.Create(entity);
            view.Link(entity, _game);
            entity.AddLink(view);
        }
    }
}
