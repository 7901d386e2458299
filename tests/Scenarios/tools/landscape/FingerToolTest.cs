/*
 * Puts a single sand tile into a patch of rock and lets the finger tool spread the sand over the
 * rock.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class FingerToolTest() : AToolTest((32, ETileType.GroundDeepOcean))
{
    [Fact]
    public void Finger_spreads_the_tile_under_it_over_its_whole_brush()
    {
        PaintSandSpeckOnRock();
        Tap(Centre);
        WaitFor("No rock left", 3f, () => !HasTile(ETileType.Rock));
    }

    [Fact]
    public void Finger_picks_up_the_tile_that_is_seen_under_it_even_off_its_centre()
    {
        PaintSandSpeckOnRock();
        // The click lands 0.4 off the centre on both axes. With a centre of (16, 16) that is
        // (15.6, 15.6), which rounds to the right tile but would truncate to its neighbour.
        Run(Mouse.Click(TestUtils.ToScreen(Centre - new Vector2(0.4f, 0.4f))));
        Assert.False(HasTile(ETileType.Rock));
    }

    private void PaintSandSpeckOnRock()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Rock);
        Brush("circle", 3);
        Tap(Centre);
        Tool(EToolType.Sand);
        Brush("circle", 0);
        Tap(Centre);
        Tool(EToolType.Finger);
        Brush("circle", 3);
        // Rock must remain around the speck, or its later absence would mean nothing.
        Assert.True(HasTile(ETileType.Rock));
    }
}
