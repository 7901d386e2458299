/*
 * Exercises the generation and counting of fish places on a deep ocean map. The map has to be
 * mocked before the game is run, and the generation system is created and initialized by hand. One
 * test hooks its Execute into the loop to see a place replaced; the other only initializes it
 * after a load and compares the service's count with the entities.
 */
using Ecs.Game.Systems;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Scenarios.Settlements;
using Islewright.Settlements.Buildings.Sea;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Objects;

public sealed class FishPlaceTest : ATownTest
{
    [Fact]
    public void Sea_keeps_one_fish_place_at_a_time_and_a_new_one_follows_when_it_runs_out()
    {
        Mock.MapWithSize(32, ETileType.DeepOcean);
        Run(TestUtils.RunGame());

        // The game itself does not register this system.
        var generation = TestUtils.Container.Create<FishPlaceGenerationSystem>();
        generation.Initialize();
        using var running = Stage.Loop.On(FramePhase.Steps, generation.Execute);

        Run(TestUtils.HasGameEntityType(EObjectType.FishPlace, count: 1, timeout: 1));
        var first = TestUtils.GetEntities(EObjectType.FishPlace)[0].uid.Value;

        // The count is checked once after the click and again after the longest lifetime has
        // passed. Since it is 1 both times, only the uid comparison below shows that the place was
        // replaced.
        Run(
            TestUtils.ClickOnToolCategoryTab(EToolCategory.Landscape),
            TestUtils.SelectTool(EToolType.Finger),
            TestUtils.SelectBrush(ConstantValues.BrushName.RECT, 3),
            TestUtils.Click(TestUtils.CenterScreen),
            Pause.GameTime(5f),
            TestUtils.HasGameEntityType(EObjectType.FishPlace, count: 1, timeout: 10),
            Pause.GameTime(ConstantValues.FISHING_PLACE_TIME_MAX),
            TestUtils.HasGameEntityType(EObjectType.FishPlace, count: 1, timeout: 1));
        Assert.NotEqual(first, TestUtils.GetEntities(EObjectType.FishPlace)[0].uid.Value);
    }

    [Fact]
    public void Loaded_fish_place_is_counted_again_until_it_is_destroyed()
    {
        Mock.MapWithSize(32, ETileType.DeepOcean);
        Run(TestUtils.RunGame());
        var fishPlaces = TestUtils.Get<IFishPlaceService>();
        Assert.True(fishPlaces.TryPlaceFishPlace(out _));

        SaveAndLoad();
        // Execute is not hooked up here, so no generation pass can add a place, and the count of 1
        // stands for the loaded one.
        TestUtils.Container.Create<FishPlaceGenerationSystem>().Initialize();
        Assert.Equal(1, fishPlaces.Count);

        Assert.Single(TestUtils.GetEntities(EObjectType.FishPlace)).isDestroyed = true;
        // Destruction is only flagged above; the count drops once the game has run on.
        Wait(0.1f);
        Assert.Equal(0, fishPlaces.Count);
    }
}
