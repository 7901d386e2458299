using Islewright.Devtools.Harness.Running;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

public sealed class AncientCockroachTest : AUnitTest
{
    [Fact]
    public void AncientCockroach_Test()
    {
        StartOn(4, ETileType.Plain);
        Run(Choose(EToolCategory.Unit, EToolType.Pig), UseTool(MapCenter), UseTool(MapCenter), Pause.GameTime(2));
        SetBrainStopped(EObjectType.Pig, true);

        Run(ClickOnToolView(EToolType.AncientCockroach), UseTool(MapCenter));
        Stage.Clock.TimeScale = 5;

        Run(HasLiving("Has cockroach level 2", EObjectType.AncientCockroachNormal, 1));
        Run(HasLiving("Has cockroach level 3", EObjectType.AncientCockroachBig, 1));
    }
}
