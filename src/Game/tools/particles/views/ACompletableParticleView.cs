/*
 * Gives a pooled view an end signal, which subclasses raise through End and callers see only as
 * OnEnd.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;

namespace Islewright.Tools.Particles.Views;

public abstract class ACompletableParticleView : ADespawnableParticleView
{
    public ICompletable OnEnd => End;

    protected Completable End { get; } = new();

    public override void Despawn()
    {
        base.Despawn();
        // The view will be lent again, and subscribers of this play must not hear the end of the
        // next.
        End.Clear();
    }
}
