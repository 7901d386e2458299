/*
 * Recounts the piers of the shipyard in whose line a pier lies, once when the pier is added and
 * again through the listener when it is destroyed.
 */
using Islewright.Settlements.Buildings.Sea;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Has a shipyard recount its piers whenever one comes or goes.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 740)]
public sealed class PierInitializeSystem(GameContext game, IPierService piers, IShipyardService shipyards)
    : AReactiveSystemWithPool<GameEntity>(game), IGameDestroyedListener
{
    public void OnDestroyed(GameEntity entity) => Recount(entity);

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    protected override bool Filter(GameEntity entity) => entity.hasObjectType && piers.IsPier(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var pier in entities)
        {
            Recount(pier);
            pier.AddGameDestroyedListener(this);
        }
    }

    private void Recount(GameEntity pier)
    {
        // Without a matching shipyard nothing happens. That does no harm when a pier is handled
        // before its shipyard, since AddShipyard counts the piers that already stand.
        if (shipyards.GetShipyardByPierPosition(pier.mapPosition.Value) is { } shipyard)
            shipyards.RecountPierCount(shipyard);
    }
}
