/*
 * Offers the settlement's bot one production action for each technology it could learn now. What
 * is already learned is summed into a profile, and the bot's behaviour weighs each candidate
 * against it. The actions are only added to the context here; nothing is reserved or learned.
 */
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Processors;
using Islewright.Settlements.Bot.Production;

namespace Islewright.Settlements.Support.Research;

/// <summary>Proposes every technology that the settlement could learn next.</summary>
public sealed class TechnologyProduceSettlementBotProcessor(
    ITechnologiesParametersDatabase behaviours, ITechnologyService technologies)
    : ASettlementBotProcessor
{
    protected override void InternalExecute(SettlementBotContext context)
    {
        // The sum starts from One, so a settlement that has learned nothing still has a profile to
        // weigh against.
        var profile = technologies.GetLearnedTechnologies(context.SettlementEntity)
            .Aggregate(BehaviourParameters.One, (sum, learned) => sum + behaviours.Get(learned))
            .Normalized;

        foreach (var technology in technologies.GetTechnologyToLearn(context.SettlementEntity))
        {
            var weight = context.Behaviour.WeighCandidate(profile, behaviours.Get(technology));
            context.ProductionActions.Add(new TechnologyProductionAction(technology, weight));
        }
    }
}
