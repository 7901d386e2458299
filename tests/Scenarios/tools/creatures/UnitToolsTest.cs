/*
 * Uses the unit tab's tools one after another on a single world, so an error from any of them, or
 * from what earlier ones left behind, fails the test.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class UnitToolsTest : AToolTest
{
    private static readonly EToolType[] ToolExclude = [EToolType.SelectHuman, EToolType.SelectSettlement];

    [Fact]
    public void Every_tool_of_the_creatures_tab_but_the_magnifiers_is_used_in_turn_on_one_world_without_an_error()
    {
        Start();
        Tab(EToolCategory.Unit);
        foreach (var tool in ToolsOnShow(EToolCategory.Unit).Except(ToolExclude))
        {
            Tool(tool);
            Tap(Centre);
        }
    }
}
