/*
 * Checks tweens, sequences, loops and sprite cycles by moving a runner on by chosen amounts of
 * time. Nothing plays until Update is called, so each test decides the length of every frame, long
 * or zero ones included. Simple tweens move the fields _x and _y, and callbacks add to _calls. The
 * later tests run two ways of doing the same thing side by side and compare them after each frame.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Hosting;
using Islewright.Engine.Tweening;

namespace Islewright.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private readonly TweenRunner _tweens = new();
    private readonly List<string> _calls = [];
    private float _x;
    private float _y;

    /// <summary>
    /// On the sequence's own clock x rises from 0 to 1 s, rests until 2 s and falls until 3 s,
    /// while y, joined to the fall, rises from 2 to 4 s. At 2.5 s x is therefore halfway back at 5
    /// and y a quarter of the way at 1.
    /// </summary>
    [Fact]
    public void Sequence_starts_each_tween_from_where_the_one_before_left_the_value()
    {
        _tweens.Sequence().Append(MoveX(10f)).AppendInterval(1f).Append(MoveX(0f))
            .Join(_tweens.To(() => _y, y => _y = y, 4f, 2f, Ease.Linear))
            .AppendCallback(() => _calls.Add("call"))
            .OnComplete(() => _calls.Add("done"));

        _tweens.Update(0.5f);
        Assert.Equal((5f, 0f), (_x, _y));
        _tweens.Update(2f);
        Assert.Equal((5f, 1f), (_x, _y));
        Assert.Empty(_calls);

        _tweens.Update(9f);
        // A second long update, after the end, must not repeat the callbacks.
        _tweens.Update(9f);
        Assert.Equal((0f, 4f), (_x, _y));
        Assert.Equal(["call", "done"], _calls);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Killed_tween_stays_put_unless_it_is_completed(bool complete, float end, int completions)
    {
        var tween = MoveX(10f).OnComplete(() => _calls.Add("done"));
        _tweens.Update(0.5f);

        tween.Kill(complete);
        // Killing again changes nothing: the completed case still counts one call, not two.
        tween.Kill(complete);
        _tweens.Update(1f);

        Assert.Equal((end, completions, complete), (_x, _calls.Count, tween.IsComplete));
    }

    /// <summary>
    /// The first 3.5 s hold three rounds of 1 s, each with its call. The next 9 s would hold nine
    /// more, but the fourth call kills the loop from inside and the rest of that same update is
    /// dropped.
    /// </summary>
    [Fact]
    public void Loop_skips_no_call_in_a_long_frame_and_stops_when_a_call_kills_it()
    {
        var loop = _tweens.Sequence();
        loop.AppendInterval(1f).AppendCallback(() =>
        {
            _calls.Add("tick");
            if (_calls.Count == 4)
                loop.Kill();
        }).Loop();

        _tweens.Update(3.5f);
        Assert.Equal(3, _calls.Count);
        _tweens.Update(9f);
        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void Loop_of_frames_shows_each_at_the_end_of_its_pause_frame_after_frame()
    {
        var step = 0;
        var loop = _tweens.Sequence();
        foreach (var (frame, seconds) in new[] { ("a", 0.1f), ("b", 0.1f), ("c", 0.2f) })
            loop.AppendInterval(seconds).AppendCallback(() => _calls.Add($"{frame}{step}"));
        loop.Loop();

        // The callbacks capture the loop variable itself, so each records the frame in which it
        // ran. At 30 frames a second 0.1 s is three frames and 0.2 s is six: a at 3, b at 6, c at
        // 12, and round again. Rounding in the sums must not push a call one frame later.
        for (step = 1; step <= 18; step++)
            _tweens.Update(1f / 30f);

        Assert.Equal(["a3", "b6", "c12", "a15", "b18"], _calls);
    }

    /// <summary>
    /// No update comes between the kill and the restart, so the runner has not dropped the tween
    /// yet. If it then held the tween twice, x would reach 10 here and not 5.
    /// </summary>
    [Fact]
    public void Tween_restarted_in_the_frame_of_its_kill_does_not_run_at_double_speed()
    {
        var tween = MoveX(10f);
        tween.Kill();
        tween.Restart();

        _tweens.Update(0.5f);

        Assert.Equal(5f, _x);
    }

    [Fact]
    public void Tween_restarted_as_new_plays_after_those_made_before_it_once_the_runner_has_let_it_go()
    {
        var old = MoveX(10f);
        // Plays the tween to its end, so that the runner lets it go and it can be restarted as
        // new.
        _tweens.Update(1f);
        var newer = MoveX(20f);

        Assert.True(old.TryRestartAsNew());
        _tweens.Update(0.5f);

        // The newer one moves 10 to 15 first, then the old one starts from there: 15 to 12.5.
        Assert.Equal(12.5f, _x);

        // A killed tween is inactive at once but stays with the runner until the next update, and
        // until then it cannot restart as new. An update of zero seconds is enough to release it.
        newer.Kill();
        Assert.False(newer.TryRestartAsNew());
        Assert.False(newer.IsActive);
        _tweens.Update(0f);
        Assert.True(newer.TryRestartAsNew());
    }

    [Theory]
    [InlineData(true, new[] { false, false, false, true })]
    [InlineData(false, new[] { false, false, false, false })]
    public void Loop_waiting_for_its_call_hears_a_restart_or_kill_from_another_tweens_call(bool restarts, bool[] ticks)
    {
        var loop = _tweens.Sequence();
        loop.AppendInterval(1f).AppendCallback(() => _calls.Add("tick")).Loop();
        _tweens.Sequence().AppendInterval(0.25f).AppendCallback(() =>
        {
            if (restarts)
                loop.Restart();
            else
                loop.Kill();
        });

        // The loop waits from the first frame on; restarted at 0.25 s, it is due at 1.25 s, not at 1 s.
        var heard = new List<bool>();
        // The updates end at 0.25, 0.95, 1.05 and 1.25 s. A loop that missed the restart would
        // tick at 1.05 s, and one that missed the kill would do so as well.
        foreach (var seconds in new[] { 0.25f, 0.7f, 0.1f, 0.2f })
        {
            var before = _calls.Count;
            _tweens.Update(seconds);
            heard.Add(_calls.Count > before);
        }

        Assert.Equal(ticks, heard);
        Assert.Equal(restarts, loop.IsActive);
    }

    [Fact]
    public void Tweens_keep_their_order_when_many_are_dropped_and_one_comes_back_last()
    {
        var ticks = new List<int>();
        // ToList matters: the query makes a sequence for each element, so enumerating it again
        // would add 200 more to the runner.
        var loops = Enumerable.Range(0, 200).Select(i =>
        {
            var loop = _tweens.Sequence();
            loop.AppendInterval(1f).AppendCallback(() => ticks.Add(i)).Loop();
            return loop;
        }).ToList();
        _tweens.Update(0.5f);

        // Keeps 67 of the 200. The update that follows both drops the killed ones and plays the
        // others, whose order must not suffer from it.
        foreach (var loop in loops.Where((_, i) => i % 3 != 0))
            loop.Kill();
        Assert.False(loops[1].TryRestartAsNew());
        _tweens.Update(0.5f);
        Assert.Equal(Enumerable.Range(0, 200).Where(i => i % 3 == 0), ticks);

        // Once dropped, loop 1 comes back behind all the others. Two further rounds show that it
        // keeps the last place.
        Assert.True(loops[1].TryRestartAsNew());
        for (var second = 0; second < 2; second++)
        {
            ticks.Clear();
            _tweens.Update(1f);
            Assert.Equal(Enumerable.Range(0, 200).Where(i => i % 3 == 0).Append(1), ticks);
        }
    }

    /// <summary>
    /// The timeline of pauses and callbacks serves as the measure for the cycle: whatever sprite it
    /// shows after a frame, the cycle must show too. The pauses include some that are no whole
    /// number of frames, and a cycle with a single sprite.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.12f, 0.12f, 0.12f, 0.12f })]
    [InlineData(new[] { 0.1f, 0.1f, 0.2f })]
    [InlineData(new[] { 0.18f })]
    public void Cycle_of_frames_shows_what_a_looping_timeline_of_its_pauses_and_sprites_shows(float[] pauses)
    {
        using var host = new HeadlessHost();
        var sprites = pauses.Select((_, i) => new Sprite($"{i}", new Texture(1, 1))).ToArray();
        var (byTimeline, byCycle) = (Renderer(host), Renderer(host));
        var timeline = _tweens.Sequence();
        foreach (var (sprite, pause) in sprites.Zip(pauses))
            timeline.AppendInterval(pause).AppendCallback(() => byTimeline.Sprite = sprite);
        var loops = new[] { timeline.Loop(), _tweens.Cycle(byCycle, new FrameCycle(sprites.Zip(pauses))) };

        // Frames of a steady 30 a second, a long one, one of no time, and a restart and a kill on the way.
        var frames = Enumerable.Repeat(1f / 30f, 40).Concat([0.55f, 0f, 0.3f]).Concat(Enumerable.Repeat(1f / 30f, 20));
        // The odd frames are numbers 40 to 42. One restart falls before them and one after, and
        // from frame 55 on both must keep the sprite they had when killed.
        foreach (var (frame, seconds) in frames.Index())
        {
            if (frame == 25 || frame == 50)
                Array.ForEach(loops, loop => loop.Restart());
            if (frame == 55)
                Array.ForEach(loops, loop => loop.Kill());

            _tweens.Update(seconds);
            Assert.True(byTimeline.Sprite == byCycle.Sprite, $"frame {frame}: {byTimeline.Sprite} and {byCycle.Sprite}");
        }
    }

    [Fact]
    public void Cycle_restarted_with_another_cycle_plays_it_as_a_new_tween_of_that_cycle_would()
    {
        using var host = new HeadlessHost();
        // Sprites are named by the length of their cycle and their place in it, so a failure
        // message tells which cycle was showing.
        FrameCycle CycleOf(params float[] pauses) =>
            new(pauses.Select((pause, i) => (new Sprite($"{pauses.Length}.{i}", new Texture(1, 1)), pause)));
        var cycles = new[] { CycleOf(0.1f, 0.1f, 0.1f), CycleOf(0.25f, 0.05f), CycleOf(0.12f, 0.12f, 0.12f, 0.12f) };
        var (kept, fresh) = (Renderer(host), Renderer(host));
        var loop = _tweens.Cycle(kept, cycles[0]);
        var newTween = _tweens.Cycle(fresh, cycles[0]);

        // Turns mid-round, after a round, and back to the cycle it played first.
        for (var frame = 0; frame < 90; frame++)
        {
            // Frame 13 falls in the middle of a 0.3 s round. Frame 40 comes 27 frames later, after
            // 0.9 s or three rounds of the second cycle, and frame 61 is in the middle of a round
            // again.
            if (frame is 13 or 40 or 61)
            {
                var cycle = cycles[frame switch { 13 => 1, 40 => 2, _ => 0 }];
                loop.Kill();
                // The kept tween takes up another cycle right after its kill, with no update
                // between. The other renderer gets a new tween each time, as the measure.
                loop.Restart(cycle);
                newTween.Kill();
                newTween = _tweens.Cycle(fresh, cycle);
            }

            _tweens.Update(1f / 30f);
            Assert.True(kept.Sprite == fresh.Sprite, $"frame {frame}: {kept.Sprite} and {fresh.Sprite}");
        }
    }

    [Fact]
    public void Shake_stays_within_its_strength_and_returns_to_its_start()
    {
        var (start, farthest) = (new Vector3(3f, 4f, 0f), 0f);
        var value = start;
        _tweens.Shake(() => value, shaken => value = shaken, new Vector3(2f, 2f, 0f), 1f, vibrato: 10, randomness: 90f);

        for (var frame = 0; frame < 30; frame++)
        {
            _tweens.Update(1f / 30f);
            farthest = MathF.Max(farthest, Vector3.Distance(start, value));
        }

        // The strength of 2 on both axes bounds the distance as a whole, not each axis alone,
        // which would allow about 2.83. The lower bound makes sure that the value really was
        // shaken.
        Assert.InRange(farthest, 1f, 2.001f);
        Assert.Equal(0f, Vector3.Distance(start, value), 0.001f);
    }

    /// <summary>
    /// The shortcuts on a scene object must run on the stage's own runner and match plain tweens
    /// exactly, frame by frame. The 20 frames cover both lengths, since 0.5 s takes 15 and 0.2 s
    /// takes 6.
    /// </summary>
    [Fact]
    public void Transform_tweens_move_a_scene_object_as_tweens_through_its_properties_do()
    {
        using var host = new HeadlessHost();
        var tweens = host.Stage.Tweens;
        var (direct, through) = (host.Stage.Scenes.Create("direct"), host.Stage.Scenes.Create("through"));
        foreach (var scene in new[] { direct, through })
            (scene.LocalAngles, scene.LocalPosition) = (new Vector3(90f, 0f, 5f), new Vector3(1f, 4f, 0f));

        direct.TweenLocalAngles(new Vector3(0f, 0f, -20f), 0.5f);
        direct.TweenLocalY(0f, 0.2f);
        tweens.To(() => through.LocalAngles, value => through.LocalAngles = value, new Vector3(0f, 0f, -20f), 0.5f);
        // Only Y is replaced in the position as it stands, so X keeps its value of 1 to the end.
        tweens.To(() => through.LocalPosition.Y, y => through.LocalPosition = through.LocalPosition with { Y = y }, 0f, 0.2f);

        for (var frame = 0; frame < 20; frame++)
        {
            tweens.Update(1f / 30f);
            Assert.Equal((through.LocalAngles, through.LocalPosition), (direct.LocalAngles, direct.LocalPosition));
        }

        Assert.Equal((new Vector3(0f, 0f, -20f), new Vector3(1f, 0f, 0f)), (direct.LocalAngles, direct.LocalPosition));
    }

    private static SpriteRenderer Renderer(HeadlessHost host) => host.Stage.Scenes.Create("renderer").Add(new SpriteRenderer());

    /// <summary>
    /// Linear over one second, so from a start of 0 the value is the end times the seconds played.
    /// The start is read when the tween begins to play, not when it is made.
    /// </summary>
    private Tween MoveX(float end) => _tweens.To(() => _x, x => _x = x, end, 1f, Ease.Linear);
}
