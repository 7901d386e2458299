/*
 * Checks how ChangedAreas keeps its rectangles: one inside another adds nothing, one around others
 * replaces them, and there are at most eight.
 */
using Islewright.Engine.Graphics;

namespace Islewright.Engine.Tests.Graphics;

public sealed class ChangedAreasTests
{
    private readonly ChangedAreas _areas = new();

    [Fact]
    public void Far_apart_changes_stay_apart_and_one_that_holds_others_takes_their_place()
    {
        _areas.Add(new RectInt(0, 0, 2, 2));
        _areas.Add(new RectInt(200, 200, 2, 2));
        _areas.Add(new RectInt(1, 1, 1, 1));
        Assert.Equal([new RectInt(0, 0, 2, 2), new RectInt(200, 200, 2, 2)], _areas.Areas.ToArray());

        _areas.Add(new RectInt(0, 0, 256, 256));
        Assert.Equal([new RectInt(0, 0, 256, 256)], _areas.Areas.ToArray());
    }

    [Fact]
    public void Beyond_eight_changes_the_two_that_lie_closest_are_merged()
    {
        for (var i = 0; i < 8; i++)
            _areas.Add(new RectInt(i * 30, 0, 1, 1));
        // This ninth pixel touches the one at 60, while the others are 30 apart, so those two
        // become one area two wide.
        _areas.Add(new RectInt(61, 0, 1, 1));

        Assert.Equal(8, _areas.Areas.Length);
        Assert.Contains(new RectInt(60, 0, 2, 1), _areas.Areas.ToArray());
    }
}
