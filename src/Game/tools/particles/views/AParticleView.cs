using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Core.Utils.Pool;
using Islewright.Engine.Scenes;

namespace Islewright.Tools.Particles.Views;

public abstract class AParticleView : Behaviour;

public abstract class APlayableParticleView : AParticleView
{
    public virtual void SetPosition(Vector2 position) => Object.Position = position.WithZ();

    public abstract void Play();

    public abstract void Stop();
}

public abstract class ADespawnableParticleView : APlayableParticleView, IDespawnable
{
    private Action? _despawn;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public virtual void Despawn() => _despawn?.Invoke();
}

public abstract class ACompletableParticleView : ADespawnableParticleView
{
    public ICompletable OnEnd => End;

    protected Completable End { get; } = new();

    public override void Despawn()
    {
        base.Despawn();
        End.Clear();
    }
}
