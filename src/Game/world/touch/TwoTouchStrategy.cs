/*
 * Turns two tracked touches into camera movement. A Begin from either finger stores their spacing
 * and starts the move, two drags move and zoom, and an End from either stops both. Any other
 * number of touches gives false.
 */
using Islewright.World.Cameras;

namespace Islewright.World.Touch;

/// <summary>Pans by the midpoint of two fingers and zooms by the distance between them.</summary>
public sealed class TwoTouchStrategy(ICameraService cameraService, OneTouchProcessor oneTouchProcessor) : ITouchStrategy
{
    private Vector2 _previousDistance;

    public bool Process(Dictionary<int, TouchEvent> touchEvents)
    {
        if (touchEvents.Count != 2)
            return false;

        var (first, second) = (touchEvents.Values.First(), touchEvents.Values.Last());
        var states = first.TouchState | second.TouchState;
        var distance = second.Data.Position - first.Data.Position;
        var center = first.Data.Position + distance / 2f;
        if (states.HasFlag(ETouchState.End))
        {
            // This is the caller's own dictionary: emptying it also drops the finger that is still
            // down.
            touchEvents.Clear();
            cameraService.StopMoveCamera();
            oneTouchProcessor.Abandon();
        }
        else if (states.HasFlag(ETouchState.Begin))
        {
            _previousDistance = distance;
            cameraService.StartMoveCamera(center);
        }
        else if (states == ETouchState.Drag)
        {
            cameraService.MoveCamera(center);
            // Positive when the fingers close in: lengths 5 then 3 give 25 - 9 = 16, a zoom of 4;
            // 3 then 5 give -4.
            var closing = _previousDistance.LengthSquared() - distance.LengthSquared();
            cameraService.CameraZoom(MathF.CopySign(MathF.Sqrt(MathF.Abs(closing)), closing));
            _previousDistance = distance;
        }

        return true;
    }
}
