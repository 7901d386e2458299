/*
 * Reacts to a settlement receiving its Uid, which happens both in SettlementService.Create and on
 * loading, and completes its setup. By the time the reaction runs, Create has also added the name,
 * leader and other identity data.
 */
using Islewright.Settlements.Bot;
using Islewright.Settlements.Support.Diplomacy;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Gives a founded or loaded settlement its counters, its bot and its enemies.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 370)]
public sealed class ConfigureSettlementSystem(
    SettlementContext settlements, ISettlementService settlementService, ISettlementBotManager botManager,
    ISettlementDiplomaticService diplomacy) : AReactiveSystemWithPool<SettlementEntity>(settlements)
{
    protected override ICollector<SettlementEntity> GetTrigger(Context<SettlementEntity> context) =>
        context.CreateCollector(SettlementMatcher.Uid.Added());

    protected override bool Filter(SettlementEntity entity) => entity is { hasUid: true, isDestroyed: false };

    protected override void Execute(List<SettlementEntity> entities)
    {
        foreach (var settlement in entities)
        {
            // Comes first so that the bot manager and the diplomacy service get a settlement whose
            // counters already exist.
            settlementService.ConfigureSettlement(settlement);
            botManager.AddBotFor(settlement);
            Log.Info($"[{nameof(ConfigureSettlementSystem)}] Add settlement {settlement.uid.Value}");
            diplomacy.Add(settlement.uid.Value);
        }
    }
}
