/*
 * Checks the world's statistics: the census of people, animals, infected and deaths, and the age
 * in days. The census test compares all four numbers at once before and after a save and load,
 * then lets the corpses rot; creatures are killed through Kill, which also gives the game time to
 * count the death.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;

namespace Islewright.Scenarios.World;

public sealed class StatisticsScenarios : ALandScenario
{
    private static WorldEntity Info => TestUtils.Get<WorldContext>().infoEntity!;

    private static (int People, int Animals, int Infected, int Deaths) Census =>
        (Info.population.Value, Info.animals.Value, Info.infected.Value, Info.deaths.Value);

    [Fact]
    public void The_world_counts_its_living_and_a_load_does_not_count_a_corpse_again()
    {
        Start(ETileType.Plain);
        Run(TestUtils.SelectTool(EToolType.Human), TestUtils.UseTool(new Vector2Short(4, 4)));
        Run(
            TestUtils.SelectTool(EToolType.Pig), TestUtils.UseTool(new Vector2Short(26, 26)),
            TestUtils.UseTool(new Vector2Short(26, 4)));
        var pigs = TestUtils.GetEntities(EObjectType.Pig);
        TestUtils.Get<IEffectService>().AddEffect(pigs[0].uid.Value, EEffectType.Plague);
        Kill(pigs[1]);
        // The dead pig still counts as an animal while its corpse lies there, hence 2 animals and
        // 1 death.
        Assert.Equal((1, 2, 1, 1), Census);

        Run(TestUtils.SaveWorld(0), TestUtils.LoadWorld(0), Pause.GameTime(0.2f));
        Assert.Equal((1, 2, 1, 1), Census);

        // Looked up again, since the load has replaced the world. This is the infected pig, so the
        // infected also fall to 0.
        Kill(TestUtils.GetEntities(EObjectType.Pig).Single(pig => !pig.isDead));
        WaitUntil("rotted corpses", () => Census == (1, 0, 0, 2), 120f);
    }

    [Fact]
    public void Five_seconds_are_ten_days()
    {
        Start(ETileType.Rock);
        Wait(12f);
        // Age moves in whole steps of ten days: 12 seconds hold two full steps of five, and the
        // remaining 2 add nothing.
        Assert.Equal(20, Info.age.Value.TotalDays);
    }

    private void Kill(GameEntity creature)
    {
        creature.ReplaceHealth(0);
        Wait(0.2f);
    }
}
