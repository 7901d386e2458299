using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Config;

public sealed record ParticleSystemVo(EParticleSystemType Type, Template<APlayableParticleView> Particle);

/// <summary>The three materials that show the pixel overlay, and the particle systems that are handed out whole.</summary>
public interface IParticleSystemDatabase
{
    Material PixelBlink { get; }

    Material PixelFire { get; }

    Material PixelBurnt { get; }

    IReadOnlyList<ParticleSystemVo> ParticleList { get; }
}

public sealed record ParticleSystemDatabase(
    Material PixelBlink, Material PixelFire, Material PixelBurnt, IReadOnlyList<ParticleSystemVo> ParticleList)
    : IParticleSystemDatabase
{
    /// <summary>The materials only carry the overlay's texture; what each channel looks like is its view's business.</summary>
    public static ParticleSystemDatabase Load(ContentLibrary content) =>
        new(new Material(nameof(PixelBlink)), new Material(nameof(PixelFire)), new Material(nameof(PixelBurnt)), []);
}
