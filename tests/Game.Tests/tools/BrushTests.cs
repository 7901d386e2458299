/*
 * Checks the parsing of brush sheets and the shipped brushes that the tools rely on. The parsing
 * tests use small sheets written inline; the last test walks the shipped brushes and compares
 * their sizes with the chance lists in the particle tool settings, so a change to either content
 * file can fail here.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;

namespace Islewright.Tests.Tools;

public sealed class BrushTests
{
    private static readonly BrushDatabase Shipped = BrushDatabase.Load(ContentLibrary.Shipped);

    [Fact]
    public void Sheet_is_written_top_down_and_its_mask_counted_bottom_up()
    {
        // The note and the blank line before the header are skipped. The sheet's last row, ".##",
        // comes first in the printed mask.
        var brushes = new BrushDatabase([BrushSheet.Parse("brushes/hook.brush", "// A note.\n\nsize 7 scale 0.5\n#..\n.##\n")]);

        Assert.Equal("-##\r\n#--\r\n", brushes.GetBrush("hook", 7).ToString());
        Assert.Same(brushes.GetBrush("hook", 7), brushes.GetBrush("hook", 7));
        var missing = Assert.Throws<KeyNotFoundException>(() => brushes.GetBrush("hook", 0));
        Assert.Equal("[BrushDatabase] Not sprite for: hook", missing.Message);
    }

    /// <summary>
    /// In turn: a size that is not a number, a sheet with no rows, rows of unequal length, and an
    /// unknown character.
    /// </summary>
    [Theory]
    [InlineData("size one scale 1\n#")]
    [InlineData("size 0 scale 1")]
    [InlineData("size 0 scale 1\n##\n#")]
    [InlineData("size 0 scale 1\n#x")]
    public void Malformed_sheet_names_its_file(string text) =>
        Assert.Contains("bad.brush", Assert.Throws<ContentException>(() => BrushSheet.Parse("bad.brush", text)).Message);

    [Fact]
    public void Every_shipped_brush_covers_the_touched_tile_and_has_a_chance_for_every_scattering_tool()
    {
        var pacing = ParticleToolSettingsDatabase.Load(ContentLibrary.Shipped);
        var sizes = Shipped.Brushes.SelectMany(shape => shape.BrushSizeVo.Select(vo => (shape.Name, vo.Size))).ToList();

        Assert.All(sizes, pair =>
        {
            var brush = Shipped.GetBrush(pair.Name, pair.Size);
            // Integer division picks the middle counted from one: a width of 3 or 4 gives 2.
            Assert.True(brush.IsFilled((brush.Width + 1) / 2, (brush.Height + 1) / 2));
        });
        // Each list needs an entry for sizes 0 up to the largest, hence the maximum plus one.
        Assert.All(
            ScatteringChances(pacing),
            chances => Assert.Equal(sizes.Max(pair => pair.Size) + 1, chances.Count));
    }

    /// <summary>
    /// A new scattering tool has to be added to this list by hand, or its chances go unchecked.
    /// </summary>
    private static IEnumerable<IReadOnlyList<float>> ScatteringChances(ParticleToolSettingsDatabase pacing) =>
        new[]
        {
            EToolType.Rain, EToolType.Freezing, EToolType.PlantSeeds, EToolType.Heat, EToolType.Fire, EToolType.LavaRain,
            EToolType.AcidRain, EToolType.Grenade, EToolType.NapalmBomb, EToolType.MegaBomb,
        }.Select(tool => pacing.GetSettings(tool).Chances);
}
