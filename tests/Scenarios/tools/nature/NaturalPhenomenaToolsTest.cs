/*
 * Starts a game and runs the inherited sweep over the NaturePhenomena category.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class NaturalPhenomenaToolsTest : AToolTest
{
    [Fact]
    public void NaturalPhenomenaTools_Test()
    {
        Start();
        Sweep(EToolCategory.NaturePhenomena);
    }
}
