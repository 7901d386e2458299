using System.Runtime.InteropServices;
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
        // A loaded crowd comes here all at once, each entity long out of the cache since its load: fetched a few entities
        // ahead, the misses of the kind and the place that every view and creature reads first overlap.
        var created = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < created.Length; i++)
        {
            CacheHint.FetchAhead(created, i, GameComponentsLookup.ObjectType, GameComponentsLookup.Position);
            var entity = created[i];
            var view = objects.Create(entity);
            view.Link(entity, _game);
            entity.AddLink(view);
        }
    }
}
