using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class UnitToolsTest : AToolTest
{
    private static readonly EToolType[] ToolExclude = [EToolType.SelectHuman, EToolType.SelectSettlement];

    [Fact]
    public void UnitTools_Test()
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
