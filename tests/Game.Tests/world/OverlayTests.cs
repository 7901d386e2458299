/*
 * Checks the processors that draw flashes, scars and fires into a pixel buffer with one pixel per
 * tile. A processor is initialized by Started, told of effects through Play and Stop, and writes
 * them when Pass calls Process, which stands for one frame. Fire and scar processors also read the
 * map, both for tiles it already holds and for burnt levels.
 */
using Islewright.Engine.Loop;
using Islewright.World.Overlay.Processors;
using Islewright.World.Settings;

namespace Islewright.Tests.World;

public sealed class OverlayTests
{
    private const int Width = 10;
    private const int Height = 7;

    private readonly Color32[] _pixels = new Color32[Width * Height];
    private readonly Settings _settings = new(new MapSetting(Width, Height));
    private readonly Map _map = new();

    /// <summary>
    /// Map refuses odd sizes, so it gets one row more than the overlay, whose height is 7.
    /// </summary>
    public OverlayTests() => _map.Initialize(Width, Height + 1);

    [Theory]
    [InlineData(3, 0)]
    [InlineData(Width - 1, Height - 1)]
    public void Flash_is_full_in_its_own_frame_and_gone_eleven_frames_later(int x, int y)
    {
        var blink = Started(new SingleBlinkPixelBlocksProcessor(_settings));
        _pixels[x + Width * y] = new Color32(90, 40, 0, 0);

        // The fraction is cut off, not rounded: 9.9 is still column 9, where rounding would leave
        // the row.
        blink.Play(new Vector2(x + 0.9f, y));
        var alphas = Enumerable.Range(0, 13).Select(_ => (int)Pass(blink, x, y).A).ToArray();

        // Alpha drops by 25 a pass: ten passes after the first it is 255 - 250 = 5, and the next
        // stops at 0. Colour is left as it was.
        Assert.Equal([255, 230, 205, 180, 155, 130, 105, 80, 55, 30, 5, 0, 0], alphas);
        Assert.Equal(new Color32(90, 40, 0, 0), _pixels[x + Width * y]);
    }

    [Fact]
    public void Scar_follows_the_burnt_level_and_keeps_its_shade()
    {
        var burnt = Started(new SingleBurntPixelBlocksProcessor(_settings, _map, new RandomGenerator(1)));

        var shade = Burn(100);
        Assert.InRange(shade, 64, 127);
        // Level 50 becomes 127 out of 255, and the product is cut to a whole number: a shade of
        // 100 would give 49.
        Assert.Equal((int)(127 / 255f * shade), Burn(50));
        Assert.Equal(shade, Burn(100));
        burnt.Stop(new Vector2(4, 5));
        Assert.Equal(0, Pass(burnt, 4, 5).R);

        int Burn(int level)
        {
            _map.Burnts.Replace(new Vector2Short(4, 5), level);
            burnt.Play(new Vector2(4, 5));
            return Pass(burnt, 4, 5).R;
        }
    }

    [Fact]
    public void Later_of_lighting_and_putting_out_wins_and_the_glow_lasts()
    {
        var (fire, tile) = (Started(new SingleFirePixelBlocksProcessor(_settings, _map, new DisplayRandom(1))), new Vector2(2, 6));

        fire.Stop(tile);
        fire.Play(tile);
        // The first frame's result is ignored, because the test is about the glow still being
        // there in the second.
        Pass(fire, 2, 6);
        Assert.InRange(Pass(fire, 2, 6).G, 5, 129);

        fire.Play(tile);
        fire.Stop(tile);
        Assert.Equal(0, Pass(fire, 2, 6).G);
    }

    [Fact]
    public void Fires_and_scars_that_the_map_already_holds_are_drawn()
    {
        // These go into the map before Started, since Initialize is what picks them up. No Play
        // follows.
        _map.Fires.Replace(new Vector2Short(1, 2), 3);
        _map.Burnts.Replace(new Vector2Short(1, 2), 80);

        var glow = Pass(Started(new SingleFirePixelBlocksProcessor(_settings, _map, new DisplayRandom(1))), 1, 2).G;
        Assert.NotEqual(0, glow);
        Assert.Equal(glow, Pass(Started(new SingleFirePixelBlocksProcessor(_settings, _map, new DisplayRandom(1))), 1, 2).G);
        Assert.NotEqual(0, Pass(Started(new SingleBurntPixelBlocksProcessor(_settings, _map, new RandomGenerator(1))), 1, 2).R);
    }

    [Fact]
    public void Effects_off_the_map_or_between_two_worlds_light_nothing()
    {
        var fire = Started(new SingleFirePixelBlocksProcessor(_settings, _map, new DisplayRandom(1)));

        fire.Play(Vector2.One);
        // Dispose must drop the effect still waiting, and the Play after it must be ignored.
        fire.Dispose();
        fire.Play(Vector2.One);
        fire.Initialize();
        // As a bare index, x 10 in row 0 would light (0, 1), so the column needs its own check.
        fire.Play(new Vector2(Width, 0));
        fire.Play(new Vector2(0, -1));
        fire.Process(_pixels);

        Assert.All(_pixels, pixel => Assert.Equal(default, pixel));
    }

    private static T Started<T>(T processor) where T : IInitializeSystem
    {
        processor.Initialize();
        return processor;
    }

    private Color32 Pass(IPixelBlocksProcessor processor, int x, int y)
    {
        processor.Process(_pixels);
        return _pixels[x + Width * y];
    }

    private sealed record Settings(MapSetting MapSetting) : IMapSettings;
}
