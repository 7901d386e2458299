using Islewright.Engine.Storage;
using Islewright.Tools.Usage;

namespace Islewright.Runtime.Checks;

/// <summary>
/// Made before anything else of the game scope, so that what the content names and the code must bind, a strategy for
/// every tool and a task for every leaf of the trees, stops the start with every miss at once, not in play.
/// </summary>
public sealed class WiringCheck
{
    public WiringCheck(Lazy<IReadOnlyList<IUseToolStrategy>> strategies, Lazy<IBehaviourTreeFactory> trees)
    {
        var faults = new ContentFaults();
        faults.Check(() => ToolStrategies.ByType(strategies.Value));
        faults.Check(() => _ = trees.Value);
        faults.ThrowIfAny();
    }
}
