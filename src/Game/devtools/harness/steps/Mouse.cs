using System.Collections;
using Islewright.Devtools.Harness.Conditions;
using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;

namespace Islewright.Devtools.Harness.Steps;

/// <summary>
/// Steps that feed the stage's input as a window would. Everything goes through real hit testing, so a control that is
/// covered, clipped or off the screen cannot be clicked, and a window shields the world behind it.
/// </summary>
public static class Mouse
{
    private static InputState Input => ScenarioRunner.Stage.Input;

    /// <summary>Waits until the control can be reached, and fails with what is in the way if it cannot.</summary>
    public static IEnumerator Click(string controlName)
    {
        var reachable = new ControlReachable(controlName);
        yield return UiTest.WaitFor(reachable);
        yield return Click(reachable.ScreenPoint);
    }

    public static IEnumerator Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, seconds: 0f);

    /// <summary>Holds the button down while moving in a straight line. With both ends the same it just holds.</summary>
    public static IEnumerator Drag(Vector2 from, Vector2 to, float seconds)
    {
        yield return Send(PointerPhase.Down, from);

        var frames = Maths.RoundToInt(seconds / HeadlessHost.FrameTime);
        for (var frame = 1; frame <= frames; frame++)
            yield return from == to ? null : Send(PointerPhase.Move, Vector2.Lerp(from, to, (float)frame / frames));

        yield return Send(PointerPhase.Up, to);

        // The world takes a touch in the late tick and acts on it in the next frame.
        yield return null;
    }

    /// <param name="notches">Positive away from the player.</param>
    public static IEnumerator Wheel(Vector2 screenPoint, float notches)
    {
        Input.MousePosition = screenPoint;
        Input.QueueWheel(notches);
        yield return null;
    }

    private static IEnumerator Send(PointerPhase phase, Vector2 screenPoint)
    {
        Input.MousePosition = screenPoint;
        Input.QueueFinger(phase, screenPoint);
        yield return null;
    }
}
