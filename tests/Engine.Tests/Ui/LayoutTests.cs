/*
 * Checks how a window size becomes canvas units, and how rectangles, groups and text settle inside
 * the canvas. Each test builds children under the fixture's Root, resizes the screen, steps a
 * frame or composes a draw list where the result depends on it, and then compares sizes and
 * positions. Until a test resizes it, the canvas measures 1280 by 720 units, with y pointing up.
 */
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Tests.Ui;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 640 by 720 it is 0.5, so the
    /// canvas is 1280 by 1440 units; the corner's centre lies 10 + 50 from the right and 20 + 20
    /// from the top, at (1220, 1400), which is pixel (610, 700).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 1220, 680)]
    [InlineData(2560, 1440, 1280, 720, 2440, 1360)]
    [InlineData(640, 720, 1280, 1440, 610, 700)]
    [InlineData(1920, 720, 1920, 720, 1860, 680)]
    public void Canvas_scales_uniformly_and_corners_stay_in_their_corner(
        int width, int height, float canvasWidth, float canvasHeight, float screenX, float screenY)
    {
        var corner = Root.Child("Corner").Place(Anchor.TopRight, -10f, -20f, 100f, 40f);
        // Hidden before the resize, so the place must come out right for an inactive object too.
        corner.Object.SetActive(false);

        Host.Stage.Screen.Resize(new Vector2Int(width, height));

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Root.Size);
        Assert.Equal(new Vector2(screenX, screenY), corner.ScreenCenter());
    }

    [Fact]
    public void World_position_can_be_set_under_a_scaled_and_stretched_parent()
    {
        var parent = Root.Child("Parent").Fill(new Padding(100f, 300f, 20f, 0f));
        parent.Scale = 2f;
        var child = parent.Child("Child").Place(Anchor.BottomLeft, 0f, 0f, 10f, 20f);

        // The parent's scale of 2 leaves its own Size at 1280 - 400 by 720 - 20, but doubles the
        // child's 10 by 20 in world units.
        child.WorldPosition = new Vector2(30f, 40f);

        Assert.Equal(new Vector2(880f, 700f), parent.Size);
        Assert.Equal(new Rect(30f, 40f, 20f, 40f), child.WorldRect);
    }

    /// <summary>
    /// The grid fills downwards, two cells to a column, so three cells take 10 + 1 + 10 = 21 units
    /// each way. The column is then 41 + 2 * 5 = 51 wide and 5 + 21 + 2 + 7 + 5 = 40 high; the
    /// hidden child adds neither size nor spacing.
    /// </summary>
    [Fact]
    public void Nested_groups_settle_in_one_frame_and_leave_out_hidden_members()
    {
        var column = Root.Child("Column");
        column.Add(new StackLayout(Axis.Vertical) { Padding = new Padding(5f), Spacing = new Vector2(2f) });
        var grid = column.Child("Grid");
        grid.Add(new GridLayout(Axis.Vertical, cellsPerLine: 2) { CellSize = new Vector2(10f), Spacing = new Vector2(1f) });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child("Cell")).ToArray();
        column.Child("Hidden").Sized(500f, 500f).Object.SetActive(false);
        column.Child("Footer").Sized(41f, 7f);

        Host.Step();

        Assert.Equal(new Vector2(51f, 40f), column.Size);
        Assert.Equal(new Vector2(0f, -11f), cells[1].WorldPosition - cells[0].WorldPosition);
        Assert.Equal(new Vector2(11f, 0f), cells[2].WorldPosition - cells[0].WorldPosition);
        Assert.Equal(0f, grid.WorldPosition.X);
    }

    /// <summary>
    /// Two words can break at their space, one run per line. A single word has no such place, so it
    /// shrinks, and at width 20 even that is not enough.
    /// </summary>
    [Theory]
    [InlineData("one two", 300, 1, false, false)]
    [InlineData("seventeen eighteen", 130, 2, false, false)]
    [InlineData("seventeen", 80, 1, true, false)]
    [InlineData("seventeen", 20, 1, true, true)]
    public void Text_wraps_before_it_shrinks_and_shrinks_before_it_overflows(
        string text, float width, int lines, bool shrinks, bool overflows)
    {
        var label = Root.Child("Label").Sized(width, 60f).Add(new Label(text));
        var picture = new DrawList();

        Host.Stage.Graphics.Compose(picture);

        Assert.Equal((lines, shrinks, overflows), (picture.Texts.Length, label.FittedFontSize < label.FontSize, label.Overflows));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(320, 240)]
    [InlineData(333, 251)]
    public void Small_letters_on_whole_pixels_still_wrap_inside_their_rectangle(int width, int height)
    {
        var fonts = new WholePixelFonts();
        Host.Stage.Graphics.Fonts = fonts;
        Host.Stage.Screen.Resize(new Vector2Int(width, height));
        var label = Root.Child("Label").Sized(480f, 200f).Add(new Label(
            "Welcome to the island! This land is yours to shape, and whatever you put on it will live by itself."));
        var picture = new DrawList();

        Host.Stage.Graphics.Compose(picture);

        // Runs are measured in screen pixels, so the label's width is converted first: at 320 by
        // 240 the scale is 0.25 and the room 120 pixels.
        var room = label.Rect.Size.X * Root.Object.Get<Canvas>().PixelsPerUnit;
        Assert.All(picture.Texts.ToArray(), run => Assert.InRange(fonts.Width(run.Text, run.Size), 0f, room));
        Assert.False(label.Overflows);
    }

    /// <summary>As a rasterizer measures: each letter a whole number of pixels wide, and never less than one.</summary>
    private sealed class WholePixelFonts : IFontMetrics
    {
        /// <summary>
        /// Rounding up keeps widths from scaling in step with the size: a letter of size 24 takes
        /// 14 pixels, but one of size 6 takes 4, not 3.5. A wrap measured at one scale may
        /// therefore not fit at another.
        /// </summary>
        public float Width(ReadOnlySpan<char> text, float size, bool isBold = false) =>
            text.Length * MathF.Max(1f, MathF.Ceiling(size * 0.55f));

        public float LineHeight(float size) => size * 1.362f;
    }
}
