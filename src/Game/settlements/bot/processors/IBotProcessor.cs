/*
 * Gives all processors one entry point, and each kind an empty interface of its own, by which
 * SettlementBotExecutor can ask for it and set its place in the order.
 */
namespace Islewright.Settlements.Bot.Processors;

public interface IBotProcessor<TContext>
{
    /// <summary>
    /// Takes all contexts in one call, so an implementation can count calls as frames.
    /// </summary>
    void Execute(IList<TContext> contexts);
}

public interface ISettlementBotProcessor : IBotProcessor<SettlementBotContext>;

public interface IBuildingProduceSettlementBotProcessor : ISettlementBotProcessor;

public interface IFarmingProduceBotProcessor : ISettlementBotProcessor;

public interface IConstructionSettlementBotProcessor : ISettlementBotProcessor;

public interface IProductionSettlementBotProcessor : ISettlementBotProcessor;

public interface IHarvestSettlementBotProcessor : ISettlementBotProcessor;

public interface IUnitProduceSettlementBotProcessor : ISettlementBotProcessor;

public interface IFoodBufferProcessor : ISettlementBotProcessor;

public interface ICombatSettlementBotProcessor : ISettlementBotProcessor;
