/*
 * Checks that loading a world rebuilds the fire overlay from the saved tiles. One tile is scorched
 * before the save and another after it; once the save is loaded, the overlay's pixels must show
 * the first and have nothing left of the second.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Particles.Config;

namespace Islewright.Scenarios.World;

public sealed class LoadedOverlayTests : AGameTest
{
    [Fact]
    public void Loaded_world_shows_its_fires_and_scars_and_not_those_of_the_world_before()
    {
        Mock.MapWithSize(32, ETileType.Forest);
        Run(TestUtils.RunGame());
        var (saved, later) = (new Vector2Short(4, 4), new Vector2Short(28, 28));

        Scorch(saved);
        Run(TestUtils.SaveWorld(0));
        Scorch(later);
        Run(Pause.Frames(2));
        // Proves that the later scar had reached the overlay, so that its absence after the load
        // means it was cleared.
        Assert.NotEqual(0, OverlayAt(later).G);
        Run(TestUtils.LoadWorld(0));

        Assert.True(OverlayAt(saved) is { R: > 0, G: > 0 }, $"The overlay shows {OverlayAt(saved)}");
        Assert.Equal(default, OverlayAt(later));
    }

    private static void Scorch(Vector2Short position)
    {
        var tile = TestUtils.Get<IMapEntityHolder>().GetEntity(position);
        tile.ReplaceFire(1000);
        tile.ReplaceBurnt(60);
    }

    /// <summary>
    /// The texture has one pixel for each tile, so a tile's position is also its pixel's.
    /// </summary>
    private static Color32 OverlayAt(Vector2Short tile) =>
        TestUtils.Get<IParticleSystemDatabase>().PixelFire.MainTexture![tile.x, tile.y];
}
