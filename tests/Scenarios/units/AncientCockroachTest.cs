/*
 * Puts two pigs and then an ancient cockroach on the centre tile of a plain map, and waits in
 * fivefold time for a living normal cockroach and then a living big one.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

public sealed class AncientCockroachTest : AUnitTest
{
    [Fact]
    public void Ancient_cockroach_among_two_pigs_grows_to_normal_and_then_to_big()
    {
        StartOn(4, ETileType.Plain);
        Run(Choose(EToolCategory.Unit, EToolType.Pig), UseTool(MapCenter), UseTool(MapCenter), Pause.GameTime(2));
        // Stopped before the cockroach arrives, so the pigs make no decisions while it grows.
        SetBrainStopped(EObjectType.Pig, true);

        Run(ClickOnToolView(EToolType.AncientCockroach), UseTool(MapCenter));
        Stage.Clock.TimeScale = 5;

        Run(HasLiving("A normal cockroach", EObjectType.AncientCockroachNormal, 1));
        Run(HasLiving("A big cockroach", EObjectType.AncientCockroachBig, 1));
    }
}
