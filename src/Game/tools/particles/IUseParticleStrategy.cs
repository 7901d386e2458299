using Core.Utils.Callback;

namespace Islewright.Tools.Particles;

/// <summary>Shows one visual effect. The game scope binds exactly one for every <see cref="EParticleEffectType"/>.</summary>
public interface IUseParticleStrategy
{
    EParticleEffectType ParticleType { get; }

    ICompletable Play(Vector2 position);

    void Stop(Vector2 position);
}
