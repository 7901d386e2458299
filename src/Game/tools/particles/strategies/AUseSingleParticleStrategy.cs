/*
 * Takes a view from the pool during construction and plays through it from then on, so a wrong
 * view kind fails when the strategy is created.
 */
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>A strategy that keeps one view for life.</summary>
public abstract class AUseSingleParticleStrategy<TView> : APooledParticleStrategy where TView : AParticleView
{
    protected AUseSingleParticleStrategy(EParticleEffectType particleType, IReadOnlyList<IParticlePool> pools)
        : base(particleType, pools) => ParticleView = TakeView<TView>();

    protected TView ParticleView { get; }
}
