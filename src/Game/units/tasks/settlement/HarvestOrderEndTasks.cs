using Islewright.Settlements.Bot;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>Gives a collector's order back to its town, which then no longer counts the worker among its collectors.</summary>
/// <remarks>The bot is fetched late: through its collectors it needs the actions, whose trees need these leaves.</remarks>
public abstract class AHarvestOrderEndTask(Lazy<ISettlementBotManager> bots, Lazy<IActionLibrary> actions) : AActionTask
{
    /// <summary>Whether the collector brought its load home, rather than searched in vain.</summary>
    protected abstract bool IsDelivered { get; }

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (entity.hasAction && actions.Value.IsHarvestingAction(entity.action.Value))
            bots.Value.HandBackHarvestOrder(entity, IsDelivered);

        return ETaskStatus.Success;
    }
}

/// <summary>
/// Offers a collector's order back to its town once a load is home; the town takes it when it no longer needs the worker
/// on that item, and weighs its needs again before it sends the worker out. Never fails: a collector kept on goes on.
/// </summary>
public sealed class HandBackHarvestOrderTask(Lazy<ISettlementBotManager> bots, Lazy<IActionLibrary> actions)
    : AHarvestOrderEndTask(bots, actions)
{
    public override string Name => "hand back harvest order";

    protected override bool IsDelivered => true;
}

/// <summary>Ends a collector's order when it found nothing of its kind, whatever its town still lacks.</summary>
public sealed class EndHarvestOrderTask(Lazy<ISettlementBotManager> bots, Lazy<IActionLibrary> actions)
    : AHarvestOrderEndTask(bots, actions)
{
    public override string Name => "end harvest order";

    protected override bool IsDelivered => false;
}
