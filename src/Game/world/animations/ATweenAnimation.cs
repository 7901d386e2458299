using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations;

/// <summary>An animation with an end, to which stopping it jumps.</summary>
public abstract class ATweenAnimation : IAnimation
{
    private Tween? _tween;

    // Made when someone first waits for it: thousands of pooled plants never play, and no one waits for a death or a growth.
    private Completable? _completion;

    public bool IsComplete => _tween is not { IsComplete: false };
    public ICompletable OnComplete => _completion ??= new Completable();

    // Kept, because every creature that lands or dies would otherwise make one.
    private Action Finished => field ??= () =>
    {
        _tween = null;
        _completion?.Invoke();
    };

    public void Play() => _tween = PlayTween().OnComplete(Finished);

    public void Stop() => _tween?.Complete();

    protected abstract Tween PlayTween();
}
