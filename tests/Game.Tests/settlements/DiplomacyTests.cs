/*
 * Follows the attitudes of three settlements, all registered before each test, through removal and
 * through events. Attitudes have a direction: what B feels for A is kept apart from what A feels
 * for B.
 */
using Islewright.Settlements.Support.Diplomacy;

namespace Islewright.Tests.Settlements;

public sealed class DiplomacyTests
{
    private static readonly Uid A = new(1), B = new(2), C = new(3);

    private readonly SettlementDiplomaticService _diplomacy =
        new(new SettlementDiplomaticManager(), new SettlementDiplomaticBias(), new SettlementEventReaction());

    public DiplomacyTests() => Array.ForEach([A, B, C], _diplomacy.Add);

    [Fact]
    public void Settlements_are_hostile_to_all_others_that_still_exist()
    {
        Assert.Equal([new(B, -1f), new(C, -1f)], _diplomacy.GetAttitudes(A));

        _diplomacy.Remove(B);
        Assert.Equal([new(A, -1f)], _diplomacy.GetAttitudes(C));
    }

    [Theory]
    [InlineData(0.5f, -0.5f)]
    [InlineData(3f, 1f)]
    public void Event_moves_only_the_attitude_of_its_receiver(float weight, float attitude)
    {
        // Each attitude starts at -1 and the weight is added to it: 0.5 gives -0.5, while 3 would
        // give 2 and is held at the upper limit of 1.
        _diplomacy.ApplyEvent(A, B, new Gift(weight));

        Assert.Contains(new(A, attitude), _diplomacy.GetAttitudes(B));
        Assert.Contains(new(B, -1f), _diplomacy.GetAttitudes(A));
    }

    private sealed class Gift(float weight) : ADiplomaticEvent
    {
        public override float GetEventWeight() => weight;
    }
}
