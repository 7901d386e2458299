/*
 * Founds five towns through the unit tool on a large map and checks that all of them finish a main
 * hut while running side by side.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Scenarios.Settlements;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Settlement;

public sealed class ManySettlementCrashTest : ATownTest
{
    /// <summary>
    /// The four corners and the middle of a map 128 tiles wide, whose last index is 127.
    /// </summary>
    private static readonly Vector2Short[] SettlementPositions =
        [new(0, 0), new(0, 127), new(127, 0), new(127, 127), new(64, 64)];

    [Fact]
    public void Five_towns_founded_at_once_on_a_large_map_each_complete_their_main_hut()
    {
        Mock.MapWithSize(128, ETileType.Forest);
        Run(TestUtils.RunGame(), TestUtils.ClickOnToolCategoryTab(EToolCategory.Unit), TestUtils.SelectTool(EToolType.Human));
        foreach (var position in SettlementPositions)
        {
            // Twenty uses on one tile must still yield one town per position, as the count below
            // confirms.
            for (var i = 0; i < 20; i++)
                Run(TestUtils.UseTool(position));
        }

        Assert.Equal(SettlementPositions.Length, Towns.Length);

        // At five times the speed, 120 real seconds give up to 600 seconds of game time.
        Stage.Clock.TimeScale = 5f;
        Run(Pause.RealTime(120f));
        Assert.All(Towns, town => Assert.True(HasCompleted(town, EObjectType.HumanMainHut)));
    }
}
