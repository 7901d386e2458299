/*
 * Checks how often two inherited kinds of tool act, using private subclasses that only record
 * their calls. Both read their pacing from the one-row database built by Pacing, whose row is for
 * Rain, so both subclasses give Rain as their type. Start has to come first, because the kit, the
 * container and the frame loop belong to the running game.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;

namespace Tests.Integration.Game.Tools;

/// <summary>The pacing and the areas that the tools inherit, seen through tools that only take notes.</summary>
public sealed class ToolFamilyTest() : AToolTest((16, ETileType.Road))
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 3)]
    [InlineData(0.2f, 5)]
    public void Random_tool_repeats_by_its_chance_per_tile_rounded_up(float chance, int repeats)
    {
        Start();
        TestUtils.Get<InputContext>().ReplaceBrush("rect", 1);
        // Index 1 holds the tested chance and matches the brush size 1 set above; the 9 at index 0
        // would inflate the count if the wrong entry were read.
        var tool = new Counter(TestUtils.Get<BrushToolKit>() with { Settings = Pacing([9f, chance]) });
        tool.Initialize();

        tool.Use(Centre);

        Assert.Equal(repeats, tool.Repeats);
    }

    [Fact]
    public void Held_disc_tool_acts_once_an_interval_on_its_part_of_the_map_and_at_once_in_the_next_stroke()
    {
        Start();
        var tool = TestUtils.Container.Create<Disc>(Pacing([]));

        // Leaving the block ends the per-frame calls. With an interval of 0.5, a hold of 1.25
        // seconds strikes at about 0, 0.5 and 1.0, hence three.
        using (Stage.Loop.On(FramePhase.Timers, () => tool.Use(new Vector2(0.2f, 5f))))
            Wait(1.25f);

        Assert.Equal(3, tool.Strikes.Count);
        // The disc around tile (0, 5) would also hold (-1, 5), which is off the map and left out.
        Assert.Equal([new(0, 4), new(0, 5), new(1, 5), new(0, 6)], tool.Strikes[0]);

        tool.Stop();
        tool.Use(Centre);
        Assert.Equal(4, tool.Strikes.Count);
    }

    private static ParticleToolSettingsDatabase Pacing(float[] chances) => new([new(EToolType.Rain, 0.5f, chances)]);

    private sealed class Counter(BrushToolKit kit) : ARandomInterruptionTool(kit)
    {
        public override EToolType Type => EToolType.Rain;

        public int Repeats { get; private set; }

        protected override void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions) => Repeats++;
    }

    private sealed class Disc(
        IMapEntityHolder tiles, IParticleToolSettingsDatabase settings, InputContext input, ITimeProvider time)
        : ARadiusInterruption(tiles, settings, input, time)
    {
        public override EToolType Type => EToolType.Rain;

        public List<Vector2Short[]> Strikes { get; } = [];

        protected override int Radius => 1;

        protected override void UseInterrupted(Vector2 worldPoint)
        {
            var points = GetPooledPointsInRadius(worldPoint);
            // Copied, because the list goes back to the pool on the next line and may be refilled.
            Strikes.Add([.. points]);
            ReturnPooledPoints(points);
        }
    }
}
