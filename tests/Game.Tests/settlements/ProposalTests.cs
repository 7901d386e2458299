/*
 * Pins down two rules of the bot's production choice: how a candidate is weighed against the bot's
 * wants, and when two proposals count as the same work. The second matters because running work is
 * looked up in a set, where weight and place must not tell proposals apart.
 */
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Production;

namespace Islewright.Tests.Settlements;

public sealed class ProposalTests
{
    private static readonly BehaviourParameters Even = BehaviourParameters.One.Normalized;

    [Fact]
    public void Candidate_weighs_as_much_as_the_greatest_want_it_leaves()
    {
        var warlike = (BehaviourParameters.One + new BehaviourParameters(1, 0, 0, 0, 0)).Normalized;

        Assert.Equal(0.4940437f, Even.WeighCandidate(warlike, BehaviourParameters.Zero), tolerance: 1e-6f);
        Assert.Equal(0f, Even.WeighCandidate(Even, BehaviourParameters.One));
        // A vector of zeros has no length to divide by; a NaN coming out of Normalized would fail
        // this check.
        Assert.Equal(0f, Even.WeighCandidate(BehaviourParameters.Zero.Normalized, BehaviourParameters.Zero));
    }

    [Fact]
    public void Proposals_are_the_same_work_whatever_their_place_or_weight()
    {
        List<MapEntity> beds = [];
        HashSet<IProductionAction> running =
        [
            new BuildingProductionAction(EObjectType.HumanHut, 0.1f), new GardenBedBuildingAction(new Vector2Short(1, 1), 0f),
            new BuildingConstructionAction(new Uid(7), 0f), new PlantAction(EObjectType.Wheat, beds, 0f),
        ];

        // The lookup goes by equality and hash code, so both must leave out the weight, and for
        // garden beds the position too.
        Assert.Contains(new BuildingProductionAction(EObjectType.HumanHut, 0.9f), running);
        Assert.Contains(new GardenBedBuildingAction(new Vector2Short(5, 5), 1f), running);
        Assert.DoesNotContain(new BuildingProductionAction(EObjectType.Shipyard, 0.1f), running);
        Assert.DoesNotContain(new BuildingConstructionAction(new Uid(8), 0f), running);
        // The copied list is as empty as the first one, yet differs: plant actions compare their
        // beds by reference, not by content.
        Assert.DoesNotContain(new PlantAction(EObjectType.Wheat, [.. beds], 0f), running);
    }
}
