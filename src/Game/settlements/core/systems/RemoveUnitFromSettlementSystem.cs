/*
 * Detaches destroyed units from their settlement and, if the unit was its leader, leaves the
 * settlement without one; PopulationCounterSystem reacts to the lost membership.
 */
namespace Islewright.Settlements.Core.Systems;

/// <summary>Ends the membership, and the leadership, of a settler who leaves the world.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 400)]
public sealed class RemoveUnitFromSettlementSystem(GameContext game, SettlementContext settlements)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, hasSettlement: true, isDestroyed: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var settler in entities)
        {
            // Must be looked up before RemoveSettlement, which takes away the Uid it needs. It may
            // be null, and then only the membership is removed.
            var settlement = settlements.GetEntityWithUid(settler.settlement.Uid);
            settler.RemoveSettlement();
            if (settlement is { hasLeader: true } && settlement.leader.Uid == settler.uid.Value)
                settlement.RemoveLeader();
        }
    }
}
