/*
 * Writes a small palette and a sheet into a temporary folder, loads them through ContentLibrary,
 * and checks the sprites or the error that come out. Load does this for every test, with the same
 * three palette letters. The folder goes when the test is disposed.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Sheets;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Tests.Graphics;

public sealed class SpriteSheetTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Sheet_is_read_from_the_top_row_down_with_pivots_borders_and_frames()
    {
        var sprites = Load("// A comment\r\nsprite a/0 pivot 0.5 1 border 1 0 0 1\r\nr.\r\nBr\r\n\r\nsprite a/1\nrrr\n");

        var first = sprites.Get("a/0");
        // The sheet's last row is y 0: B is at the bottom left, r above it, and the dot at the top
        // right is transparent.
        Assert.Equal([new(128, 128, 128), new(255, 0, 0), default(Color32)], new[] { first[0, 0], first[0, 1], first[1, 1] });
        Assert.Equal((new Vector2(0.5f, 1f), new SpriteBorder(1, 0, 0, 1)), (first.Pivot, first.Border));
        // Pivots count in texels; without one given, a sprite of 3 by 1 has its pivot in the
        // middle.
        Assert.Equal(new Vector2(1.5f, 0.5f), Assert.Single(sprites.Frames("a").Skip(1)).Pivot);
    }

    [Theory]
    [InlineData("sprite a\nr?", "a: '?' is not in the palette")]
    [InlineData("sprite a\nrr\nr", "a: it needs rows, all of one length")]
    [InlineData("sprite a\nr\n\nsprite a\nr", "a: another sprite has this name")]
    [InlineData("sprite a\nr\n\nsprite b pivot 1\nr", "line 4: 'sprite <name>")]
    public void Bad_sheet_names_its_file_the_place_and_the_reason(string sheet, string message) =>
        Assert.StartsWith($"content/sprites/test.sprites: {message}", Assert.Throws<ContentException>(() => Load(sheet)).Message);

    [Fact]
    public void Material_recolours_only_the_banner_ramp_and_leaves_the_original_alone()
    {
        var sprite = Load("sprite a\nBg").Get("a");
        var blue = new Material(Material.Default) { Color = new Color(0f, 0f, 1f) };

        var shaded = blue.Shade(sprite);

        // Both texels start as the same grey, so it is the palette entry that decides, not the
        // colour.
        Assert.Equal((new Color32(0, 0, 255), new Color32(128, 128, 128)), (shaded[0, 0], shaded[1, 0]));
        Assert.Equal(new Color32(128, 128, 128), sprite[0, 0]);
        Assert.Same(shaded, blue.Shade(sprite));
        // The recoloured copy lies in the same texture, so both can be drawn in one batch.
        Assert.Same(sprite.Texture, shaded.Texture);
    }

    private SpriteLibrary Load(string sheet)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_root, "sprites")).FullName;
        File.WriteAllText(Path.Combine(folder, "palette.txt"), "r #ff0000 red\ng #808080 grey\nB #808080 banner-2\n");
        File.WriteAllText(Path.Combine(folder, "test.sprites"), sheet);
        return new ContentLibrary(_root).Sprites;
    }
}
