/*
 * Takes a town through the save and load dialogs as a player would, then opens the information on
 * one of its buildings and one of its settlers. The main loop is paused around saving and loading,
 * so that the two captured states can be compared exactly. That comparison comes last, after the
 * inspection.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public sealed class SaveLoadSettlementTest : ASaveTest
{
    [Fact]
    public void Town_loads_as_it_was_saved_and_its_building_and_settler_can_be_inspected()
    {
        Mock.MapWithSize(64, ETileType.Forest);
        Run(RunGame(), Pause.GameTime(0.5f));
        var loop = GetMainBootstrap()!;
        Run(ClickOnToolCategoryTab(EToolCategory.Unit), SelectTool(EToolType.Human));
        for (var i = 0; i < 10; i++)
            Run(Click(CenterScreen), Pause.GameTime(0.1f));

        // Speeds up the wait for the first building; the normal speed is restored before anything
        // is saved.
        Stage.Clock.TimeScale = 5f;
        Run(UiTest.AssertThat("The town has a building", () => Buildings.Length > 0, 30f), Pause.RealTime(1f));
        Stage.Clock.TimeScale = 1f;

        Run(OpenFirstFromSelectWorld());
        // With the loop running, the world would move on between this capture and the save, and
        // the two states would differ.
        loop.Pause(true);
        var saved = GetGameState();
        Run(ClickSaveWorld(), CloseSelectedWorld(), OpenFirstFromSelectWorld(), ClickLoadWorld());
        loop.Pause(false);
        // Captured before another step is run, so the loaded world has not yet moved on.
        var loaded = GetGameState();

        Run(Pause.GameTime(0.5f), SelectTool(EToolType.SelectSettlement));
        Run(UseTool(Buildings[0].mapPosition.Value), Pause.GameTime(2f), UiTest.Press(ControlNames.CloseSettlementInformation));
        Run(SelectTool(EToolType.SelectHuman));
        Run(UseTool(Units[0].mapPosition.Value), Pause.GameTime(2f), UiTest.Press(ControlNames.CloseUnitInformation));
        Assert.Equal(saved, loaded);
    }
}
