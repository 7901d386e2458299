/*
 * Weighs every building with work left against the profile of the others and proposes its
 * construction by uid. The proposals go into ProductionActions for the production pass.
 */
using Core.Utils.Pool;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Buildings.Config;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Proposes to work on every unfinished building.</summary>
public sealed class ConstructionSettlementBotProcessor(GameContext game, IBuildingBehaviourParametersDatabase behaviours)
    : ASettlementBotProcessor, IConstructionSettlementBotProcessor
{
    /// <summary>
    /// A multiple of the production pass's 10, so both fall in the same executor call and no
    /// proposal waits.
    /// </summary>
    protected override int Frequency => 60;

    protected override void InternalExecute(SettlementBotContext context)
    {
        using var unfinished = ListPool<GameEntity>.Instance.Obtain();
        // Fills the list and leaves its buildings out of the profile in one walk.
        var profile = BuildingProfile.Of(context.SettlementUid, game, behaviours, unfinished.List);

        foreach (var building in unfinished.List)
        {
            var weight = context.Behaviour.WeighCandidate(profile, behaviours.GetBehaviour(building.objectType.Value).Parameters);
            context.ProductionActions.Add(new BuildingConstructionAction(building.uid.Value, weight));
        }
    }
}
