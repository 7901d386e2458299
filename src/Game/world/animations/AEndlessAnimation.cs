using Core.Utils.Callback;
using Core.Utils.Callback.Impls;

namespace Islewright.World.Animations;

/// <summary>A loop or a pose: it lasts until it is stopped, so nothing can wait for it.</summary>
public abstract class AEndlessAnimation : IAnimation
{
    public bool IsComplete => false;
    public ICompletable OnComplete => Completable.Empty;

    public abstract void Play();

    public virtual void Stop()
    {
    }
}
