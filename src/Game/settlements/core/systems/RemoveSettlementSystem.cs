/*
 * Clears up after a destroyed settlement in three steps: its bot, its diplomacy, then the
 * membership of all that still carry its Uid. For units, that last step is a change to which
 * PopulationCounterSystem reacts.
 */
using Islewright.Settlements.Bot;
using Islewright.Settlements.Support.Diplomacy;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Tears a dissolved settlement down, so that nothing goes on naming it.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 470)]
public sealed class RemoveSettlementSystem(
    SettlementContext settlements, GameContext game, ISettlementBotManager botManager, ISettlementDiplomaticService diplomacy)
    : AReactiveSystemWithPool<SettlementEntity>(settlements)
{
    protected override ICollector<SettlementEntity> GetTrigger(Context<SettlementEntity> context) =>
        context.CreateCollector(SettlementMatcher.Destroyed.Added());

    protected override bool Filter(SettlementEntity entity) => entity is { hasUid: true, isDestroyed: true };

    protected override void Execute(List<SettlementEntity> entities)
    {
        foreach (var settlement in entities)
        {
            botManager.RemoveBotFor(settlement);
            diplomacy.Remove(settlement.uid.Value);
            // Copied to an array first, because RemoveSettlement changes the index that the loop
            // would otherwise be reading.
            foreach (var member in game.GetEntitiesWithSettlement(settlement.uid.Value).ToArray())
                member.RemoveSettlement();
        }
    }
}
