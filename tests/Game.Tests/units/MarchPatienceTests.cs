/*
 * Checks when KeepMarchingTask lets a warrior march on and when it gives the march up. Each leg is
 * one direct call of Update at a time set on the clock: Success keeps the order, Failure takes it
 * from the warrior. Blows reach the task through the warrior's cooldowns in the shared
 * CooldownService.
 */
using Game.Ai.Tasks.Impls.Settlement;
using Islewright.Tests.Settlements;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Units.Trees.ETaskStatus;

namespace Islewright.Tests.Units;

public sealed class MarchPatienceTests
{
    private const float Patience = KeepMarchingTask.Patience;
    private const float Rest = KeepMarchingTask.Rest;

    private readonly HandClock _clock = new();
    private readonly CooldownService _cooldowns;
    private readonly KeepMarchingTask _march;
    private readonly GameEntity _warrior;

    public MarchPatienceTests()
    {
        _cooldowns = new CooldownService(_clock);
        _march = new KeepMarchingTask(_cooldowns, _clock);
        _warrior = new Contexts().game.CreateEntity();
        // Needed before any cooldown is set, as cooldowns are kept by uid.
        _warrior.AddUid(UidGenerator.Next());
        _warrior.AddBrain(new Brain(_warrior, _clock));
        _warrior.AddMemory([]);
    }

    [Fact]
    public void Calm_march_is_given_up_after_its_patience_and_calls_to_arms_are_declined_until_rested()
    {
        List<(float Time, ETaskStatus Status, bool Ordered)> legs = [];
        foreach (var time in new[] { 0f, Patience - 1, Patience + 1, Patience + Rest - 1, Patience + Rest + 1 })
        {
            _clock.Time = time;
            // Orders again before each leg, so a missing action afterwards means that this very
            // leg took it away.
            Order();
            legs.Add((time, Leg(), _warrior.hasAction));
        }

        // The order given at Patience + Rest - 1 is declined at once, with no march begun; two
        // seconds later the same order is accepted.
        Assert.Equal(
        [
            (0f, Success, true), (Patience - 1, Success, true), (Patience + 1, Failure, false),
            (Patience + Rest - 1, Failure, false), (Patience + Rest + 1, Success, true),
        ], legs);
    }

    [Theory]
    [InlineData(ECooldownType.Attack)]
    [InlineData(ECooldownType.Regeneration)]
    public void Blow_struck_or_taken_renews_the_patience(ECooldownType blow)
    {
        Order();
        Leg();

        _clock.Time = Patience - 1;
        _cooldowns.AddCooldown(_warrior.uid.Value, blow, 0.5f);
        // This leg falls in the half second the cooldown runs, which is how the task gets to
        // notice the blow.
        Assert.Equal(Success, Leg());

        // Lies Patience - 1 after the blow, so a patience renewed by it has not yet run out.
        _clock.Time = 2 * Patience - 2;
        Assert.Equal((Success, true), (Leg(), _warrior.hasAction));
    }

    private ETaskStatus Leg() => _march.Update([], 0, _warrior);

    private void Order() => _warrior.ReplaceWork(new Standing());

    private sealed class Standing : IAction
    {
        public EActionType Type => EActionType.AttackEnemySettlement;
        public float Cooldown => 1;
        public float GetWeight(GameEntity entity) => 400;
        public bool Begin(GameEntity entity) => true;
        public ETaskStatus Execute(GameEntity entity) => Continue;
        public bool End(GameEntity entity) => true;
    }
}
