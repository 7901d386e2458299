/*
 * Checks when a town's combat processor sends a raid and how many warriors go. An enemy town and a
 * home town are set up far apart, and the processor is run by hand with fixed random draws. The
 * warriors who then have the enemy as their target are counted.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Bot.Processors;

namespace Islewright.Scenarios.Settlements;

public sealed class RaidTests : ATownTest
{
    private const int Warriors = 5;

    /// <summary>Five idle warriors are a force of 10, and a raid takes at least two fifths of that number.</summary>
    [Theory]
    [InlineData(2, 0.49f, 4)]
    [InlineData(2, 0.51f, 0)]
    [InlineData(0, 0f, 0)]
    public void Weaker_enemy_is_raided_more_readily_and_a_deserted_one_never(int defenders, float roll, int raiders)
    {
        Start(128, ETileType.Forest);
        var enemy = TownOf(Settle(10, 9));
        Build(EObjectType.HumanMainHut, 10, 10, enemy);
        Settle(10, 9);
        // Two settlers exist, so the slice removes none for 2 defenders and both for 0.
        foreach (var settler in Members(enemy, EObjectType.Human)[defenders..])
            settler.isDestroyed = true;

        var home = TownOf(Settle(110, 110));
        var bot = BotOf(home);
        // With the home bot stopped, only the processor created below can order a raid.
        StopBot(home);
        var warriors = Enumerable.Range(0, Warriors).Select(_ => Settle(110, 110, EObjectType.HumanWarrior)).ToArray();

        var combat = TestUtils.Container.Create<CombatSettlementBotProcessor>(new LowestDraws(roll));
        for (var frame = 0; frame < 10; frame++)
            combat.Execute([bot]);
        Wait(1f);

        Assert.Equal(raiders, warriors.Count(warrior => warrior.hasTarget && warrior.target.Uid == enemy.uid.Value));
    }

    /// <summary>
    /// Value returns the chosen roll, which decides whether to raid: against two defenders 0.49
    /// passes and 0.51 does not. The ranges return their minimum, so the raid has the smallest
    /// size, two fifths of 10, or 4 warriors.
    /// </summary>
    private sealed class LowestDraws(float value) : IRandomProvider
    {
        public float Value => value;

        public int Range(int min, int max) => min;

        public int Range(int max) => 0;

        public short Range(short max) => 0;

        public float Range(float min, float max) => min;

        public float Range(float max) => 0f;

        public Vector2 GetVector2() => Vector2.Zero;
    }
}
