/*
 * Registers the parts of the settlement bot in one container call: first the managers and services
 * that hold its plans, then the work factories, then the processors and the executor. Nothing is
 * created or run here by this code itself; it only states which classes stand behind the
 * interfaces.
 */
using Ecs.Generated.Installer;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Processors;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Bot.Works;
using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Bot;

public static class SettlementBotBindings
{
    /// <summary>Binds the bot. The technology processor is left out, so no settlement does research.</summary>
    public static void BindSettlementBot(this Container container)
    {
        container.BindInterfaces<SettlementBotManager>();
        container.BindInterfaces<AvailableBuildingService>();
        container.BindInterfaces<ReserveItemsManager>();
        container.BindInterfaces<RequirementItemsManager>();
        container.BindInterfaces<WorkManager>();
        container.BindInterfaces<ItemsManager>();
        // Only the manager is bound; no processor in the list below works on technologies.
        container.BindInterfaces<TechnologyLearnManager>();
        container.BindInterfaces<UnitManager>();

        // The work factories have a binding method of their own, so a change to them belongs
        // there.
        container.BindWorkFactories();

        // A processor takes part in the bot only through its line here, so removing one switches
        // off that side of the settlement's behaviour.
        container.BindInterfaces<BuildingProduceSettlementBotProcessor>();
        container.BindInterfaces<UnitProduceSettlementBotProcessor>();
        container.BindInterfaces<ProductionSettlementBotProcessor>();
        container.BindInterfaces<HarvestSettlementBotProcessor>();
        container.BindInterfaces<CombatSettlementBotProcessor>();
        container.BindInterfaces<FarmingProduceBotProcessor>();
        container.BindInterfaces<FoodBufferBotProcessor>();
        container.BindInterfaces<ConstructionSettlementBotProcessor>();
        container.BindInterfaces<SettlementBotExecutor>();
    }
}
