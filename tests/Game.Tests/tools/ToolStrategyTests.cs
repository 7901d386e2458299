/*
 * Checks that ToolStrategies.ByType builds a table with one strategy for each tool and refuses an
 * incomplete or doubled set. The stub strategies carry nothing but their type, so the tests look
 * at the matching alone and not at what a tool does.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tests.Tools;

public sealed class ToolStrategyTests
{
    private static readonly EToolType[] AllTools = Enum.GetValues<EToolType>();

    [Fact]
    public void Each_tool_is_handed_its_own_strategy_whatever_the_binding_order()
    {
        // Reversed, so a table that merely kept the incoming order would put strategies in the
        // wrong places. The table is indexed by the tool's number.
        var table = ToolStrategies.ByType(AllTools.Reverse().Select(type => new Strategy(type)));

        Assert.All(AllTools, type => Assert.Equal(type, table[(int)type].Type));
    }

    [Fact]
    public void Tools_without_a_strategy_or_with_two_stop_the_start_all_at_once()
    {
        // Sand is left out and Rock comes twice, which puts both kinds of mistake into one set.
        var strategies = AllTools.Where(type => type != EToolType.Sand).Select(type => new Strategy(type))
            .Append(new Strategy(EToolType.Rock));

        var refusal = Assert.Throws<ContentException>(() => ToolStrategies.ByType(strategies));

        // Both faults have to appear in a single message, so that one start shows everything there
        // is to mend.
        Assert.Equal(
            "content/config/tools.json: Rock: it has 2 strategies: Strategy, Strategy\n" +
            "content/config/tools.json: Sand: no strategy is bound for this tool",
            refusal.Message.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The class name is part of the expected message above, so renaming it breaks that test.
    /// </summary>
    private sealed class Strategy(EToolType type) : IUseToolStrategy
    {
        public EToolType Type => type;

        public void Use(Vector2 worldPoint)
        {
        }

        public void Stop()
        {
        }
    }
}
