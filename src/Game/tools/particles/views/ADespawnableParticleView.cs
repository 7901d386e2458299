/*
 * Lets whoever lends the view decide how it goes back: Despawn runs the stored callback, or does
 * nothing while none is set.
 */
using Core.Utils.Pool;

namespace Islewright.Tools.Particles.Views;

public abstract class ADespawnableParticleView : APlayableParticleView, IDespawnable
{
    private Action? _despawn;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public virtual void Despawn() => _despawn?.Invoke();
}
