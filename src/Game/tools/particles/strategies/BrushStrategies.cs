/*
 * Shows area effects that follow the brush in use. Play reads the chosen brush from the input
 * context each time, shapes and places the single view, then starts it; the two sealed classes
 * only fix the effect type.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Tools.Brushes;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>An effect the size of the chosen brush, which fades by itself once it is no longer played.</summary>
public abstract class ABrushParticleStrategy(
    EParticleEffectType particleType, IReadOnlyList<IParticlePool> pools, InputContext input, IBrushDatabase brushes)
    : AUseSingleParticleStrategy<ASingleBrushParticleSystemView>(particleType, pools)
{
    public override ICompletable Play(Vector2 position)
    {
        // With no brush chosen nothing is shown, yet the caller still gets a completable and need
        // not check for null.
        if (input.GetChosenBrush(brushes) is { } brush)
        {
            // Read again on each play, so a change of brush shows at the next call.
            ParticleView.SetBrush(brush);
            ParticleView.SetPosition(position);
            ParticleView.Play();
        }

        return Completable.Empty;
    }

    /// <summary>
    /// The position is ignored: there is just one view, so stopping anywhere stops it.
    /// </summary>
    public override void Stop(Vector2 position) => ParticleView.Stop();
}

public sealed class PlagueBrushParticleStrategy(IReadOnlyList<IParticlePool> pools, InputContext input, IBrushDatabase brushes)
    : ABrushParticleStrategy(EParticleEffectType.Plague, pools, input, brushes);

public sealed class HeatBrushParticleStrategy(IReadOnlyList<IParticlePool> pools, InputContext input, IBrushDatabase brushes)
    : ABrushParticleStrategy(EParticleEffectType.Heat, pools, input, brushes);
