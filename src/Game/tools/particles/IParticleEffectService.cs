using Core.Utils.Callback;

namespace Islewright.Tools.Particles;

/// <summary>Plays the world's visual effects.</summary>
public interface IParticleEffectService
{
    /// <returns>Fires when a drop lands or a puff ends; never, for the effects that nobody waits for.</returns>
    ICompletable Play(EParticleEffectType type, Vector2 position);

    void Stop(EParticleEffectType type, Vector2 position);
}
