/*
 * Passes SDL events on to the engine's input state through a native event watch. SDL calls the
 * static OnEvent, which finds its instance through a GC handle and lets Queue sort the event by
 * type. Positions are flipped on the way, as SDL counts y from the top and the engine from the
 * bottom. The watch lives from construction until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Islewright.Engine.Input;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Islewright.Desktop.Windowing;

/// <summary>Queues input as SDL reports it. Polling would lose a click that begins and ends within one frame.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private readonly InputState _input;
    private readonly GameWindow _window;
    private GCHandle _self;

    public InputWatch(InputState input, GameWindow window)
    {
        (_input, _window) = (input, window);
        // Keeps this object alive while only native code refers to it, and gives SDL a pointer
        // that survives the collector moving the object.
        _self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
    }

    public void Dispose()
    {
        // SDL finds the watch by the same callback and state. It has to go before the handle is
        // freed, or an event could still arrive through a dead handle.
        Sdl.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint self, SdlEvent* sdlEvent)
    {
        ((InputWatch)GCHandle.FromIntPtr(self).Target!).Queue(*sdlEvent);
        // SDL ignores what an event watch returns.
        return 0;
    }

    private void Queue(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.KeyDown or SdlEventType.KeyUp when Enum.IsDefined((Key)e.KeyCode):
                _input.QueueKey((Key)e.KeyCode, e.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp
                when e.MouseDevice != SdlEvent.Synthetic:
                QueueMouse(e);
                break;
            case SdlEventType.MouseWheel:
                _input.QueueWheel(e.WheelY);
                break;
            case SdlEventType.Window when e.WindowChange == SdlEvent.MouseLeftWindow:
                _input.MousePosition = null;
                break;

            // A trackpad reports fingers too, but over no window.
            case SdlEventType.FingerDown or SdlEventType.FingerUp or SdlEventType.FingerMotion
                when e.TouchDevice != SdlEvent.Synthetic && e.TouchedWindow != 0:
                var size = _window.ClientBounds;
                // Fingers come as fractions of the window: (0.25, 0.25) in 800 by 600 becomes
                // (200, 450).
                var position = new Vector2(e.FingerX * size.Width, (1f - e.FingerY) * size.Height);
                // Masking to 31 bits keeps the id from turning negative in the cast.
                _input.QueueFinger(PhaseOf(e.Type), position, (int)(e.Finger & int.MaxValue));
                break;
        }
    }

    private void QueueMouse(in SdlEvent e)
    {
        var (phase, position) = (PhaseOf(e.Type), new Vector2(e.MouseX, _window.ClientBounds.Height - e.MouseY));
        _input.MousePosition = position;
        // A move goes to both finger and pan, since it names no single button. The left button
        // then acts as a finger, buttons 2 and 3 pan, and higher ones only update the position.
        if (phase == PointerPhase.Move || e.MouseButton == SdlEvent.LeftButton)
            _input.QueueFinger(phase, position);
        if (phase == PointerPhase.Move || e.MouseButton is > SdlEvent.LeftButton and <= SdlEvent.RightButton)
            _input.QueuePan(phase, position);
    }

    private static PointerPhase PhaseOf(SdlEventType type) => type switch
    {
        SdlEventType.MouseDown or SdlEventType.FingerDown => PointerPhase.Down,
        SdlEventType.MouseUp or SdlEventType.FingerUp => PointerPhase.Up,
        _ => PointerPhase.Move,
    };
}
