using Islewright.Settlements.Bot;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// Hands a collector's order back to its town, which no longer counts it among the collectors. Kept for good, an order
/// would hold the worker to the need it was sent for long after the town came to lack something else.
/// </summary>
/// <remarks>The bot is fetched late: through its collectors it needs the actions, whose trees need this leaf.</remarks>
public sealed class EndHarvestOrderTask(Lazy<ISettlementBotManager> bots, Lazy<IActionLibrary> actions) : AActionTask
{
    public override string Name => "end harvest order";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (entity.hasAction && actions.Value.IsHarvestingAction(entity.action.Value))
        {
            bots.Value.StopCollecting(entity);
            entity.RemoveWork();
        }

        return ETaskStatus.Success;
    }
}
