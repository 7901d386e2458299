/*
 * Supplies one shared view for a particle type.
 */
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

/// <summary>For effects whose one view shows any number of particles.</summary>
public sealed class SingleParticleFactory(SceneTree scenes, EParticleEffectType particleType, Template<AParticleView>? template)
    : IParticlePool
{
    /// <summary>
    /// Copied at construction, so a missing template fails there and not at the first play.
    /// </summary>
    private readonly AParticleView _view = template?.Copy(scenes)
        ?? throw new ArgumentException($"[{nameof(SingleParticleFactory)}] View is null {particleType}");

    public EParticleEffectType ParticleType { get; } = particleType;

    /// <summary>
    /// Hands out the same instance on each call, so what one user changes on the view the others
    /// see.
    /// </summary>
    public AParticleView Create() => _view;
}
