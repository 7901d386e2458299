/*
 * Mows a tap's worth of grass and checks that bare ground appears where there was none before.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class SickleToolTest() : AToolTest((32, ETileType.Plain))
{
    [Fact]
    public void Sickle_mows_grass_down_to_bare_ground()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Sickle);
        Assert.False(HasTile(ETileType.GroundPlain));
        ScreenTap();
        Wait(0.1f);
        Assert.True(HasTile(ETileType.GroundPlain));
    }
}
