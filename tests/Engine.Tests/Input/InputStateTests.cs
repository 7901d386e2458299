/*
 * Checks how queued pointer and key events are handed out frame by frame. The tests queue events
 * first and then call NextFrame, which begins a frame and returns the finger changes that it
 * brought.
 */
using Islewright.Engine.Input;

namespace Islewright.Engine.Tests.Input;

public sealed class InputStateTests
{
    private readonly InputState _input = new();

    /// <summary>
    /// The move before the finger is down is dropped. The two later moves merge into one whose
    /// delta runs from the point of the press: (17, 12) less (10, 10) is (7, 2). Each phase gets a
    /// frame of its own.
    /// </summary>
    [Fact]
    public void Stroke_within_one_frame_arrives_as_a_down_one_summed_drag_and_an_up()
    {
        _input.QueueFinger(PointerPhase.Move, new Vector2(1, 1));
        _input.QueueFinger(PointerPhase.Down, new Vector2(10, 10));
        _input.QueueFinger(PointerPhase.Move, new Vector2(13, 10));
        _input.QueueFinger(PointerPhase.Move, new Vector2(17, 12));
        _input.QueueFinger(PointerPhase.Up, new Vector2(17, 12));

        Assert.Equal(PointerPhase.Down, Assert.Single(NextFrame()).Phase);
        Assert.Equal([new(InputState.MouseFinger, PointerPhase.Move, new Vector2(17, 12), new Vector2(7, 2))], NextFrame());
        Assert.Equal(PointerPhase.Up, Assert.Single(NextFrame()).Phase);
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void Fingers_share_a_frame_and_the_pan_button_is_not_one_of_them()
    {
        _input.QueueFinger(PointerPhase.Down, Vector2.One, id: 1);
        _input.QueuePan(PointerPhase.Down, Vector2.Zero);
        _input.QueueFinger(PointerPhase.Down, Vector2.One, id: 2);

        Assert.Equal([1, 2], NextFrame().Select(finger => finger.Id));
        Assert.Equal(PointerPhase.Down, _input.Pan?.Phase);
    }

    [Fact]
    public void Each_short_key_press_goes_down_once_and_auto_repeat_never()
    {
        _input.QueueKeyPress(Key.Escape);
        for (var repeat = 0; repeat < 3; repeat++)
            _input.QueueKey(Key.Escape, isDown: true);

        // The query is lazy and each element begins a new frame, so it must be enumerated just
        // once. The short press takes frames one and two, the first held press goes down in frame
        // three, and its repeats add nothing.
        var wentDown = Enumerable.Range(0, 5).Select(_ => NextFrame() is [] && _input.WentDown(Key.Escape));

        Assert.Equal([true, false, true, false, false], wentDown.ToArray());
    }

    private PointerChange[] NextFrame()
    {
        _input.BeginFrame();
        return _input.Fingers.ToArray();
    }
}
