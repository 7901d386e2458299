/*
 * Checks that a loaded world goes on as before and is not merely equal at the moment of loading.
 * One test acts out a relaunch of the game, the other repeats saving and loading to bring out
 * small drifts. Town and Figures look up their entities on each use, because a load replaces them,
 * and the counters are compared only after a few frames have run.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Effects;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public sealed class ResumedWorldTests : ASaveTest
{
    /// <summary>
    /// The most populous settlement. Without any, MaxBy gives null and the caller fails.
    /// </summary>
    private static SettlementEntity Town => Get<SettlementContext>().GetEntities().MaxBy(town => town.population.Value)!;

    [Fact]
    public void World_goes_on_living_after_a_relaunch()
    {
        StartLivelyWorld();
        var (saved, population, area) = (GetGameState(), Town.population.Value, Town.area.Value);
        Progress.SaveProgress(0);
        var file = File.ReadAllBytes(WorldFile);
        // Without a late time-out, the check against the new clock further down would prove
        // nothing.
        Assert.True(saved.MapState.Timeouts.Values.Max() > 20f, "The time-outs should lie far ahead of a new run's clock");

        // Stands in for closing and reopening the game. The file's bytes were read beforehand and
        // are written back once the new run has started, just before the load.
        TearDown();
        SubstituteResources();
        Mock.MapWithSize(64);
        Run(RunGame());
        File.WriteAllBytes(WorldFile, file);
        Progress.LoadProgress(0);

        Assert.Equal(saved, GetGameState());
        // Time-outs saved against the old clock have to be moved to the new one, so none may lie
        // more than 10 s ahead of it.
        Assert.InRange(Get<IMap>().Timeouts.GetState().Values.Max(), 0f, Stage.Clock.Time + 10f);
        // The next identifier must not belong to a tile of the loaded map already.
        Assert.Equal(MapEntity.Empty, Get<IMap>().GetEntityWithUid(UidGenerator.Next()));

        Run(Frames(6));
        Assert.Equal((population, area), (Town.population.Value, Town.area.Value));
        Assert.All(Units.Concat(Buildings), entity => Assert.True(entity.hasLink));
        Run(UiTest.AssertThat("The town grows", () =>
            Buildings.Length > saved.Buildings.Count && Town.population.Value > population, 400f));
    }

    [Fact]
    public void Ten_saves_and_loads_change_neither_deaths_nor_housing_nor_hunger()
    {
        StartLivelyWorld();
        // A corpse has to be in the save, or a load that counts the dead a second time would go
        // unnoticed.
        Assert.Contains(Units, unit => unit.isDead);
        var before = Figures();

        for (var trip = 0; trip < 10; trip++)
        {
            // Each trip saves what the last load produced, so even an error of one per load adds
            // up, and the check shows on which trip it began.
            Progress.SaveProgress(0);
            LoadAndSettle(frames: 4);
            Assert.Equal(before, Figures());
        }

        var victim = GetEntities(EObjectType.Sheep).First(sheep => !sheep.isDead);
        victim.ReplaceHealth(0);
        Run(UiTest.AssertThat("A loaded creature's death counts", () => Figures().Deaths == before.Deaths + 1));

        // Each hunger effect takes its toll on its own, so one for each creature is the same rate.
        static (int Deaths, int MaxPopulation, int MostHungerEffects) Figures() => (
            Get<WorldContext>().infoEntity!.deaths.Value,
            Town.maxPopulation.Value,
            Units.Max(unit => Get<EffectContext>().GetEntitiesWithOwner(unit.uid.Value)
                .Count(effect => !effect.isDestroyed && effect.effectType.Value == EEffectType.Hunger)));
    }
}
