/*
 * Plays a town's early growth through the real tool interface, from ten settlers to a finished
 * main hut and then a finished hut.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Scenarios.Settlements;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Settlement;

public sealed class SettlementDevelopmentTest : ATownTest
{
    [Fact]
    public void Ten_settlers_make_one_town_that_builds_its_main_hut_and_then_a_hut()
    {
        const int settlers = 10;
        Mock.MapWithSize(32, ETileType.Forest);
        Run(TestUtils.RunGame(), TestUtils.ClickOnToolCategoryTab(EToolCategory.Unit), TestUtils.SelectTool(EToolType.Human));
        // All ten are placed on the same tile, within reach of the first, so no second town
        // arises.
        for (var i = 0; i < settlers; i++)
            Run(TestUtils.UseTool(TestUtils.MapCenter));
        Assert.Equal(settlers, Assert.Single(Towns).population.Value);

        Stage.Clock.TimeScale = 5f;
        // The steps run in order, so the wait for the hut begins only after the main hut is
        // complete.
        Run(
            TestUtils.HasGameEntityType(EObjectType.HumanMainHut, IsCompleted, count: 1, timeout: 60),
            TestUtils.HasGameEntityType(EObjectType.HumanHut, IsCompleted, count: 1, timeout: 20));
    }
}
