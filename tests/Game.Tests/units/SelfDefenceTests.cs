/*
 * Checks the weight that the self-defence action gives a unit, depending on who is in its vision
 * and what they aim at. The constructor builds one unit with a brain, and a vision that shares the
 * test's departure log. Each test creates other units, gives them a target and asks the action for
 * its weight. No vision service runs here, so a unit counts as seen only once See has put it into
 * the vision's unit group.
 */
using Game.Ai.Actions.Impls;
using Game.Services.Vision;
using Islewright.Units.Brains;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.Units.Trees.Building;

namespace Islewright.Tests.Units;

public sealed class SelfDefenceTests
{
    private const float Strike = ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT;
    private const float Unwanted = ConstantValues.WeightCoefficients.DO_NOT_EXECUTABLE;

    private readonly GameContext _game = new Contexts().game;
    /// <summary>
    /// The unit's vision holds this same log, so recording a departure here is how a test tells the
    /// vision that someone has left the world.
    /// </summary>
    private readonly DepartureLog _departures = new();
    private readonly SelfDefenceAction _action;
    private readonly GameEntity _unit;
    /// <summary>
    /// Each unit needs its own uid, because a target names its aim by uid.
    /// </summary>
    private int _nextUid = 1;

    public SelfDefenceTests()
    {
        _action = new SelfDefenceAction(new NoTrees(), _game);
        _unit = CreateUnit();
        _unit.AddBrain(new Brain(_unit, new StillTime()));
        _unit.AddVision(new VisionContext(_departures));
    }

    public static TheoryData<string, bool, ETaskType, float> Sightings => new()
    {
        { "an attacker in sight", true, ETaskType.Attacking, Strike },
        { "an attacker out of sight", false, ETaskType.Attacking, Unwanted },
        { "one in sight that aims at the unit for another purpose", true, ETaskType.Harvesting, Unwanted },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void Unit_strikes_back_only_at_an_attacker_that_it_sees(string sighting, bool isSeen, ETaskType purpose, float weight)
    {
        var other = CreateUnit();
        other.AddTarget(_unit.uid.Value, purpose, ETargetType.GameEntity);
        if (isSeen)
            See(other);

        // Compared by hand so that the name of the sighting shows up in the failure message.
        Assert.True(weight == _action.GetWeight(_unit), sighting);
    }

    [Fact]
    public void Attacker_that_took_the_place_of_a_departed_sighting_is_not_seen()
    {
        var departed = CreateUnit();
        See(departed);
        // Destroyed first and recorded after, while the vision still holds its sighting of this
        // entity.
        departed.Destroy();
        _departures.Record([departed]);

        var newcomer = CreateUnit();
        newcomer.AddTarget(_unit.uid.Value, ETaskType.Attacking, ETargetType.GameEntity);

        // Proves the premise: the context reuses the destroyed entity's object, so comparing
        // references alone could not tell the newcomer from the one seen before. Without this the
        // next check could pass for the wrong reason.
        Assert.Same(departed, newcomer);
        Assert.Equal(Unwanted, _action.GetWeight(_unit));
    }

    private GameEntity CreateUnit()
    {
        var entity = _game.CreateEntity();
        entity.AddUid(new Uid(_nextUid++));
        return entity;
    }

    private void See(GameEntity other) => _unit.vision.Value.GetGroupWithWriteAccess(EVisibleObjectGroup.Units).Add(other);

    private sealed class NoTrees : IBehaviourTreeFactory
    {
        public IBehaviourTree Create(string treeName) => null!;
    }

    private sealed class StillTime : ITimeProvider
    {
        public float Time => 0;
        public float UnscaledTime => 0;
        public float DeltaTime => 0;
        public float UnscaledDeltaTime => 0;
        public float FixedDeltaTime => 0;
    }
}
