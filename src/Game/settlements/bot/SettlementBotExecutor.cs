/*
 * Passes one shared list of settlement contexts through a fixed sequence of processors. The
 * processors don't call each other: what one leaves in a context, such as a proposal, is picked up
 * by a later one.
 */
using Islewright.Settlements.Bot.Processors;

namespace Islewright.Settlements.Bot;

public interface ISettlementBotExecutor : ISettlementBotProcessor;

/// <summary>Runs the processors in their order: those before the production pass see their proposals started at once.</summary>
public sealed class SettlementBotExecutor(
    IBuildingProduceSettlementBotProcessor buildingProduce,
    IProductionSettlementBotProcessor production,
    IHarvestSettlementBotProcessor harvest,
    IUnitProduceSettlementBotProcessor unitProduce,
    IFarmingProduceBotProcessor farmingProduce,
    IFoodBufferProcessor foodBuffer,
    ICombatSettlementBotProcessor combat,
    IConstructionSettlementBotProcessor construction) : ISettlementBotExecutor
{
    /// <summary>
    /// This order counts, not the constructor's: a proposer placed behind production would see its
    /// proposals wait ten more calls.
    /// </summary>
    private readonly ISettlementBotProcessor[] _processors =
        [buildingProduce, farmingProduce, construction, production, harvest, unitProduce, foodBuffer, combat];

    public void Execute(IList<SettlementBotContext> contexts)
    {
        foreach (var processor in _processors)
            processor.Execute(contexts);
    }
}
