/*
 * Registers a shipyard with the service when it becomes a building, and listens for its
 * destruction to take the record out again. Reset empties the service as a whole.
 */
using Islewright.Settlements.Buildings.Sea;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Keeps a record in the shipyard service for as long as a shipyard stands.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 600)]
public sealed class ShipyardInitializeSystem(GameContext game, IShipyardService shipyards)
    : AReactiveSystemWithPool<GameEntity>(game), IGameDestroyedListener, IResetable
{
    public void OnDestroyed(GameEntity entity) => shipyards.RemoveShipyard(entity.uid.Value);

    public void Reset() => shipyards.Clear();

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    protected override bool Filter(GameEntity entity) =>
        entity is { hasObjectType: true, objectType.Value: EObjectType.Shipyard };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var shipyard in entities)
        {
            // AddShipyard appends without looking for an existing record, so a shipyard must pass
            // here once; a second record would survive the removal of the first.
            shipyards.AddShipyard(shipyard);
            shipyard.AddGameDestroyedListener(this);
        }
    }
}
