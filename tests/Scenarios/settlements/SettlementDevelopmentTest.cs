using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Scenarios.Settlements;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Settlement;

public sealed class SettlementDevelopmentTest : ATownTest
{
    [Fact]
    public void SettlementDevelopment_Test()
    {
        Mock.MapWithSize(32, ETileType.Forest);
        Run(TestUtils.RunGame(), TestUtils.ClickOnToolCategoryTab(EToolCategory.Unit), TestUtils.SelectTool(EToolType.Human));
        for (var i = 0; i < 10; i++)
            Run(TestUtils.UseTool(TestUtils.MapCenter));
        Assert.Equal(10, Assert.Single(Towns).population.Value);

        Stage.Clock.TimeScale = 5f;
        Run(
            TestUtils.HasGameEntityType(EObjectType.HumanMainHut, IsCompleted, count: 1, timeout: 60),
            TestUtils.HasGameEntityType(EObjectType.HumanHut, IsCompleted, count: 1, timeout: 20));
    }
}
