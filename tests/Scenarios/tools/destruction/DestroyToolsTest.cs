/*
 * Starts a game and runs the inherited sweep over the Destroy category.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class DestroyToolsTest : AToolTest
{
    [Fact]
    public void DestroyTools_Test()
    {
        Start();
        Sweep(EToolCategory.Destroy);
    }
}
