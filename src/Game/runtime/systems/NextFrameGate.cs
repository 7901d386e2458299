/*
 * Raises a flag when the next-frame stream fires; a second request replaces the pending one, and
 * closing cancels it before lowering the flag.
 */
using System.Reactive.Disposables;
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Systems;

/// <summary>Opens one frame after it was asked to.</summary>
internal sealed class NextFrameGate(FrameStreams frames)
{
    private readonly SerialDisposable _opening = new();

    public bool IsOpen { get; private set; }

    public void OpenNextFrame() => _opening.Disposable = frames.NextFrame().Subscribe(_ => IsOpen = true);

    public void Close()
    {
        _opening.Disposable = null;
        IsOpen = false;
    }
}
