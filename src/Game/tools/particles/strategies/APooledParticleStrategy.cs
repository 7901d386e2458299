/*
 * Finds the pool for an effect type once, at construction, and gives subclasses typed access to
 * its views. Subclasses supply Play; stopping does nothing unless they override it.
 */
using Core.Utils.Callback;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>A strategy that shows its effect with views from the pool of its type.</summary>
public abstract class APooledParticleStrategy : IUseParticleStrategy
{
    protected APooledParticleStrategy(EParticleEffectType particleType, IReadOnlyList<IParticlePool> pools)
    {
        // Set before the pool is used, because the message in TakeView reads it.
        ParticleType = particleType;
        ParticlePool = pools.FirstOrDefault(pool => pool.ParticleType == particleType)
            ?? throw new InvalidOperationException($"[{GetType().Name}] No pool for particle type {particleType}");
    }

    public EParticleEffectType ParticleType { get; }

    protected IParticlePool ParticlePool { get; }

    public abstract ICompletable Play(Vector2 position);

    public virtual void Stop(Vector2 position)
    {
    }

    /// <summary>
    /// The pool deals in the base view type, so the cast checks that content describes the view
    /// this strategy needs. A mismatch throws instead of returning null.
    /// </summary>
    protected TView TakeView<TView>() where TView : AParticleView =>
        ParticlePool.Create() as TView ?? throw new InvalidOperationException(
            $"[{GetType().Name}] Cannot cast pooled object to type '{typeof(TView).Name}' for particle type {ParticleType}");
}
