using Core.Utils.Callback;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>An effect that takes a view of its own for each play, and reports when that view has played out.</summary>
public abstract class AMultipleParticleStrategy(EParticleEffectType particleType, IReadOnlyList<IParticlePool> pools)
    : APooledParticleStrategy(particleType, pools)
{
    public override ICompletable Play(Vector2 position)
    {
        var view = TakeView<MultipleParticleView>();
        view.SetPosition(position);
        view.Play();
        return view.OnEnd;
    }
}

public sealed class LightingParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : AMultipleParticleStrategy(EParticleEffectType.Lightning, pools);

public sealed class DustParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : AMultipleParticleStrategy(EParticleEffectType.Dust, pools);

public sealed class SteamParticleStrategy(IReadOnlyList<IParticlePool> pools)
    : AMultipleParticleStrategy(EParticleEffectType.Steam, pools);
