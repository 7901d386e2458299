/*
 * Plays the short animations of explosions and of the prohibited sign at a given point. The base
 * class passes each call on to a RectParticleView, and the subclasses only choose the effect type
 * that the strategy stands for.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>One animation that plays out in place.</summary>
public abstract class ARectParticleStrategy(EParticleEffectType particleType, IReadOnlyList<IParticlePool> pools)
    : AUseSingleParticleStrategy<RectParticleView>(particleType, pools)
{
    public override ICompletable Play(Vector2 position)
    {
        // Each call emits one more particle from the same view, so a second explosion doesn't cut
        // off the first.
        ParticleView.Play(position.WithZ());
        // The view raises no end signal, so the caller gets the ready-made Empty and can't learn
        // from it when the animation is over.
        return Completable.Empty;
    }
}

public sealed class GrenadeExplosionRectParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : ARectParticleStrategy(EParticleEffectType.GrenadeExplosion, pools);

public sealed class NapalmExplosionRectParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : ARectParticleStrategy(EParticleEffectType.NapalmExplosion, pools);

public sealed class BombExplosionRectParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : ARectParticleStrategy(EParticleEffectType.BombExplosion, pools);

public sealed class MeteoriteExplosionRectParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : ARectParticleStrategy(EParticleEffectType.MeteoriteExplosion, pools);

public sealed class ProhibitedParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : ARectParticleStrategy(EParticleEffectType.Prohibited, pools);
