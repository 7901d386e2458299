/*
 * Pins tile arithmetic where it is easiest to break: sixteen-bit wrap, halves, borders and empty
 * rectangles. The tests share no state, so the expected numbers are themselves the contract.
 */
namespace Islewright.Tests.Foundation;

public sealed class GeometryTests
{
    [Fact]
    public void Tile_coordinates_wrap_at_sixteen_bits()
    {
        // 40000 - 65536 = -25536 and -40000 + 65536 = 25536: the constructor wraps instead of
        // clamping or throwing.
        Assert.Equal("(-25536, 25536)", new Vector2Short(40000, -40000).ToString());
        Assert.Equal(short.MinValue, (new Vector2Short(32767, 0) + Vector2Short.right).x);
        Assert.Equal(4464, new RectPoints(0, 0, 70000, 1).width);
    }

    [Fact]
    public void The_two_roundings_part_at_halves()
    {
        var point = new Vector2(2.5f, -2.5f);
        // RoundVector2Short takes a half to the even neighbour, ToVector2Short takes it away from
        // zero.
        Assert.Equal(new Vector2Short(2, -2), point.RoundVector2Short());
        Assert.Equal(new Vector2Short(3, -3), point.ToVector2Short());
    }

    [Fact]
    public void Far_edges_belong_to_a_rectangle_but_do_not_make_an_overlap()
    {
        var tile = new RectPoints(2, 3, 1, 1);
        Assert.True(tile.Contains(new Vector2Short(2, 3)));
        Assert.False(tile.Contains(new Vector2Short(3, 3)));
        // A single tile does not overlap itself, yet its intersection with itself is that tile, so
        // neither call can stand in for the other.
        Assert.False(tile.Overlaps(tile));
        Assert.Equal(tile, RectPoints.IntersectUnsafe(tile, tile));
        Assert.True(RectPoints.IntersectUnsafe(tile, RectPoints.Moved(tile, Vector2Short.up * 5)).IsEmpty());
    }

    /// <summary>
    /// Size 5 from 0 ends on tile 0 + 5 - 1 = 4; size 0 stays on its corner (7, 8) and does not
    /// step back to (6, 7).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 4, 4)]
    [InlineData(7, 8, 0, 7, 8)]
    public void Clamping_ends_on_the_last_tile_or_on_an_empty_corner(int x, int y, int size, int expectedX, int expectedY) =>
        Assert.Equal(
            new Vector2Short(expectedX, expectedY), RectPoints.Clamp(new RectPoints(x, y, size, size), new Vector2Short(10, 10)));

    [Fact]
    public void An_ellipse_includes_its_rim()
    {
        var ellipse = new Ellipse(0f, 0f, 4f, 2f);
        Assert.True(ellipse.Contains(2f, 0f));
        Assert.False(ellipse.Contains(2.01f, 0f));
        Assert.Equal(9.688f, ellipse.Circumference(), 0.001f);
    }
}
