using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Core;
using Islewright.Units.Config;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Proposes every unit of the settlement's race; the work then waits for its price and for a producer.</summary>
public sealed class UnitProduceSettlementBotProcessor(
    IUnitManager unitManager, ISettlementUnitCache unitCache, IUnitBehaviourParametersDatabase behaviours, IRandomProvider random,
    ISettlementSpawnService spawnService)
    : ASettlementBotProcessor, IUnitProduceSettlementBotProcessor
{
    protected override void InternalExecute(SettlementBotContext context)
    {
        // A full town would only tie up the price of a unit it cannot house, and a town too small for a unit the wood of its
        // next house, which waits behind every older price.
        var hasRoom = spawnService.HasRoom(context.SettlementEntity);
        var population = context.SettlementEntity.population.Value;
        var profile = GetUnitProfile(context.SettlementUid);
        foreach (var type in unitManager.GetAvailableUnits(context.SettlementEntity))
        {
            var behaviour = behaviours.GetBehaviour(type);
            var weight = context.Behaviour.WeighCandidate(profile, behaviour.Parameters);
            var count = random.Range(1, Maths.RoundToInt(1f / behaviour.CountCoeff));
            if (hasRoom && population >= behaviour.MinPopulation)
                context.ProductionActions.Add(new UnitProductionAction(type, count, weight));
        }
    }

    private BehaviourParameters GetUnitProfile(Uid settlementUid)
    {
        var profile = BehaviourParameters.One;
        foreach (var (type, count) in unitCache.GetSettlementUnits(settlementUid))
        {
            var behaviour = behaviours.GetBehaviour(type);
            profile += behaviour.Parameters * (behaviour.CountCoeff * count);
        }

        return profile.Normalized;
    }
}
