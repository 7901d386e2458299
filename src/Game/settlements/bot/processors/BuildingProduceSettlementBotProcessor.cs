/*
 * Weighs each building type that is available to the settlement's race and technologies and passes
 * CanBuild, and leaves it in ProductionActions as a proposal. Nothing is reserved or built here.
 * The production pass later sorts the proposals, lowest weight first, and empties the list.
 */
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Proposes one more of every building that the settlement may build.</summary>
public sealed class BuildingProduceSettlementBotProcessor(
    GameContext game, IBuildingBehaviourParametersDatabase behaviours, IAvailableBuildingService availableBuildingService,
    ISettlementBuildingService settlementBuildingService) : ASettlementBotProcessor, IBuildingProduceSettlementBotProcessor
{
    private readonly List<EObjectType> _availableBuildings = [];

    protected override void InternalExecute(SettlementBotContext context)
    {
        var settlement = context.SettlementEntity;
        availableBuildingService.Update(settlement.race.Value, settlement.technologies.Value, _availableBuildings);
        // No list for unfinished buildings is passed, so those still being built count towards the
        // profile too. One profile serves all candidates of the pass.
        var profile = BuildingProfile.Of(context.SettlementUid, game, behaviours);

        foreach (var type in _availableBuildings)
        {
            if (!settlementBuildingService.CanBuild(context.SettlementUid, type))
                continue;

            var weight = context.Behaviour.WeighCandidate(profile, behaviours.GetBehaviour(type).Parameters);
            context.ProductionActions.Add(new BuildingProductionAction(type, weight));
        }
    }
}
