using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations;

/// <summary>An animation with an end, to which stopping it jumps.</summary>
public abstract class ATweenAnimation : IAnimation, ICompletable
{
    private Tween? _tween;

    // None, the one callback, or a list once there are more. A creature's landing has one listener, and every birth would
    // otherwise make a list for it; no one waits for a death or a plant's growth.
    private object? _listeners;

    public bool IsComplete => _tween is not { IsComplete: false };
    public ICompletable OnComplete => this;

    // Kept, because every creature that lands or dies would otherwise make one.
    private Action Finished => field ??= () =>
    {
        _tween = null;
        CallListeners();
    };

    public void Play() => _tween = PlayTween().OnComplete(Finished);

    public void Stop() => _tween?.Complete();

    public void Subscribe(Action callback)
    {
        if (_listeners is null)
        {
            _listeners = callback;
            return;
        }

        if (_listeners is not Completable many)
        {
            many = new Completable();
            many.Subscribe((Action)_listeners);
            _listeners = many;
        }

        many.Subscribe(callback);
    }

    protected abstract Tween PlayTween();

    // As a list called by index: what a callback subscribes is called in the same pass, and then none are left.
    private void CallListeners()
    {
        while (_listeners is Action next)
        {
            _listeners = null;
            next();
        }

        (_listeners as Completable)?.Invoke();
    }
}
