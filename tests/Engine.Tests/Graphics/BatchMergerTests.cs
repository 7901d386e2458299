/*
 * Fills a DrawList with squares of two textures, merges it, and compares the runs with the order
 * expected. Crowd squares lie left of 500 and strays from 600 on, so a test decides by position
 * alone what may overlap. The numbers expected are positions in the order of adding, counted over
 * both textures. Played does the merging and pairs each run with its texture.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Tests.Graphics;

public sealed class BatchMergerTests
{
    private readonly Texture _crowd = new(8, 8);
    private readonly Texture _stray = new(8, 8);
    private readonly DrawList _list = new();
    private readonly BatchMerger _merger = new(leastSaving: 0);

    [Fact]
    public void Strays_that_cover_nothing_they_pass_wait_for_their_own_texture_and_every_texture_keeps_its_order()
    {
        Crowd(0, 12);
        Stray(at: 600);
        Crowd(12, 12);
        Stray(at: 620);
        Crowd(24, 12);

        Assert.Equal(
            [(_crowd, Enumerable.Range(0, 12).Concat(Enumerable.Range(13, 12)).Concat(Enumerable.Range(26, 12)).ToArray()),
                (_stray, [12, 25])],
            Played());
    }

    [Fact]
    public void A_quad_that_may_touch_one_of_another_texture_stays_behind_it_and_nothing_moves_past_text()
    {
        Crowd(0, 12);
        Stray(at: 600);

        // The fourth of these ends a pixel short of the stray, which the rasteriser may still reach; the next stray is beyond.
        Crowd(12, 3);
        _list.Add(_crowd, Square(599f - 8f));
        Crowd(15, 5);
        Stray(at: 620);
        _list.Text("label", new Vector2(0f, 700f), 12f, Color.White);
        Crowd(20, 10);
        Stray(at: 640);

        // Square 16 spans 591 to 599 and must stay after stray 12 at 600, while 17 to 21 lie far
        // left and still join the first run. The text has no squares of its own, but parts 23 to
        // 33 from what came before.
        Assert.Equal(
            [(_crowd, [.. Enumerable.Range(0, 12), 13, 14, 15, 17, 18, 19, 20, 21]), (_stray, [12, 22]), (_crowd, [16]),
                (null, []), (_crowd, [.. Enumerable.Range(23, 10)]), (_stray, [33])],
            Played());
    }

    [Fact]
    public void Where_too_few_batches_could_be_saved_the_list_is_played_as_it_is()
    {
        Crowd(0, 12);
        Stray(at: 600);
        Crowd(12, 12);

        var merger = new BatchMerger(leastSaving: 2);
        merger.Merge(_list, 1280, 720);
        // Merging could only bring three batches down to two, which saves one where two are asked
        // for.
        Assert.Equal([new MergedRun(0, 0, 12), new MergedRun(1, 12, 1), new MergedRun(2, 13, 12)], merger.Runs.ToArray());
        Assert.Equal(Enumerable.Range(0, 25), merger.Sequence.ToArray());
    }

    private void Crowd(int first, int count)
    {
        for (var i = first; i < first + count; i++)
            _list.Add(_crowd, Square(i * 10f % 500f));
    }

    private void Stray(float at) => _list.Add(_stray, Square(at));

    private static Quad Square(float x) =>
        new(new Vector2(x, 100f), new Vector2(8f, 0f), new Vector2(0f, 8f), new Rect(0, 0, 8, 8), Color.White);

    private (Texture?, int[])[] Played()
    {
        _merger.Merge(_list, 1280, 720);
        var sequence = _merger.Sequence.ToArray();
        // A run's First and Count point into the merged sequence, not into the list's own quads.
        return
        [
            .. _merger.Runs.ToArray().Select(run =>
                (_list.Batches[run.Batch].Texture, sequence.AsSpan(run.First, run.Count).ToArray())),
        ];
    }
}
