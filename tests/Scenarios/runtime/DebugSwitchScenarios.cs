/*
 * Shows that debug settings change how a game begins: whether the tutorial runs again and whether
 * creatures spawn hungry. Each case passes its own settings to Start, which puts them in place
 * before the game runs.
 */
using Islewright.Devtools.Debug;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Tools.Catalog;

namespace Islewright.Scenarios.Runtime;

public sealed class DebugSwitchScenarios : AGameTest
{
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_finished_tutorial_starts_again_only_when_both_switches_say_so(bool enable, bool always, bool starts)
    {
        // Stands for a tutorial completed earlier, and must be on disk before the game starts.
        File.WriteAllText(Stage.DataFolder.PathOf("tutorial"), """{"version":{"major":1,"minor":3,"patch":0}}""");

        Start(new DebugSettingsDatabase(EnableTutorial: enable, AlwaysStartTutorial: always));

        Assert.Equal(starts, TestUtils.Get<TutorialContext>().isFirstStart);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Creatures_start_starving_only_with_the_switch(bool isOn)
    {
        Start(new DebugSettingsDatabase(EnableTutorial: false, AllEnemiesSpawnHunger: isOn));

        Run(TestUtils.SelectTool(EToolType.Wolf), TestUtils.UseTool(TestUtils.MapCenter));

        // Hunger 0 is the starving state, so with the switch off the wolf must have some other
        // value.
        Assert.Equal(isOn, Assert.Single(TestUtils.GetEntities(EObjectType.Wolf)).hunger.Value == 0);
    }

    private void Start(IDebugSettingsDatabase settings)
    {
        ResourceSubstitute.ReplaceSubstitute(settings);
        Mock.MapWithSize(32, ETileType.Plain);
        Run(TestUtils.RunGame());
    }
}
