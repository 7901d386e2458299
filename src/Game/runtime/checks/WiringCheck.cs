namespace Islewright.Runtime.Checks;

/// <summary>
/// Made before anything else of the game scope, so that a leaf that the trees name and the code does not bind stops the
/// start with every miss at once, not in play. The tools' strategies are checked earlier, with the content.
/// </summary>
public sealed class WiringCheck
{
    public WiringCheck(Lazy<IBehaviourTreeFactory> trees) => _ = trees.Value;
}
