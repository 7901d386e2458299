namespace Islewright.Settlements.Core.Systems;

/// <summary>Counts every settler who leaves the world as a death, also a worker who walks into the barrack.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 830)]
public sealed class DeathCountedInSettlementSystem(GameContext game, SettlementContext settlements)
    : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    protected override bool Filter(GameEntity entity) => entity.isUnit;

    protected override void Execute(GameEntity member, SettlementEntity settlement) =>
        settlement.ReplaceDeaths(settlement.deaths.Value + 1);
}
