/*
 * Runs Sweep over the tools of each listed tab after Start; a tool that raises an error fails that
 * tab's case.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class ToolSweepTest : AToolTest
{
    [Theory]
    [InlineData(EToolCategory.Destroy)]
    [InlineData(EToolCategory.NaturePhenomena)]
    public void Every_tool_of_the_tab_is_used_in_turn_on_one_generated_world_without_an_error(EToolCategory category)
    {
        Start();
        Sweep(category);
    }
}
