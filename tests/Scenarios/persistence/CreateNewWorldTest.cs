/*
 * Checks that a new world replaces the old one only after the player confirms it.
 * SubstituteResources prepares a small, sparse map and seeds that differ from read to read. The
 * test walks through the menu up to the question, makes sure that the first world still stands,
 * then confirms and expects other tiles and a closed dialog.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Worlds.Creation;
using Islewright.World.Generation;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public sealed class CreateNewWorldTest : AGameTest
{
    [Fact]
    public void New_world_is_made_only_once_the_player_confirms_it()
    {
        Run(
            RunGame(),
            UiTest.Press(ControlNames.Menu), Pause.GameTime(0.1f),
            UiTest.Press(ControlNames.NewGame), Pause.GameTime(0.1f),
            UiTest.Press(ControlNames.CreateWorld), Pause.GameTime(0.1f),
            UiTest.AssertUiViewInactive<WaitingView>());

        // Not confirmed yet, so this is still the world of the first seed.
        Run(
            UiTest.AssertEntityMatch<GameEntity>("Has 10 trees").SetEntityMatch(entity => entity.isTree).SetCount(10).Build(),
            UiTest.AssertEntityMatch<GameEntity>("Has 10 bushes").SetEntityMatch(entity => entity.isBush).SetCount(10).Build());
        // Taken while the confirmation is still open, as the state to compare with after the new
        // world is made.
        var first = Get<IMap>().TileTypes.GetState();

        Run(UiTest.Press(ControlNames.Confirm), UiTest.AssertUiViewInactive<WaitingView>(), Pause.GameTime(0.5f));

        // The counting seed makes this check meaningful: with a fixed seed, the confirmed world
        // could come out the same as the first.
        Assert.NotEqual(first, Get<IMap>().TileTypes.GetState());
        Assert.False(Get<CreateWorldView>().IsShow);
    }

    protected override void SubstituteResources()
    {
        base.SubstituteResources();
        Mock.MapWithSize(64);
        // The ten trees and ten bushes that the test expects depend on this first seed together
        // with the map size and the settings below. A change to any of them means counting again.
        ResourceSubstitute.AddSubstitute<ISeedProvider>(new CountingSeedProvider(0));

        // Far sparser than the shipped worlds, and independent of how those are tuned.
        ResourceSubstitute.AddSubstitute<IGenerationSettingsDatabase>(new GenerationSettingsDatabase(
            new GenerationSettings(
                -0.85, -0.65, -0.4, NoiseForestHigher: -0.02, 1.9, 2.5, 3.1, 6000, ForestPlantsRatio: 0.006, 0)));
    }
}
