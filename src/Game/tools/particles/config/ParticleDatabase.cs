/*
 * Loads the looks of the particle effects from content and turns each into a record holding its
 * type, its factory kind and a view template. Load reads the file, checks its keys against the
 * effects that need a view, then converts the entries.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Config;

public enum EParticleFactoryType
{
    Single = 0,
    Multiple = 1,
    Simple = 2,
}

public sealed record ParticleVo(EParticleEffectType Type, EParticleFactoryType FactoryType, Template<AParticleView> Particle);

public interface IParticleDatabase
{
    IReadOnlyList<ParticleVo> ParticleList { get; }
}

public sealed record ParticleDatabase(IReadOnlyList<ParticleVo> ParticleList) : IParticleDatabase
{
    private const string File = "config/particles.json";

    /// <summary>These are drawn as pixels over the map and have no views.</summary>
    private static readonly EParticleEffectType[] Overlays =
        [EParticleEffectType.Fire, EParticleEffectType.TileChange, EParticleEffectType.Burnt];

    public static ParticleDatabase Load(ContentLibrary content)
    {
        var looks = content.Read<Dictionary<EParticleEffectType, ParticleLook>>(File);
        // Of the 23 effect types the three overlays are left out, so 20 records are expected. A
        // new enum value needs a record too, unless it is added to Overlays.
        ContentChecks.RequireRecords(File, Enum.GetValues<EParticleEffectType>().Except(Overlays), looks.Keys);
        return new ParticleDatabase([.. looks.Select(pair => ToRecord(pair.Key, pair.Value))]);
    }

    /// <summary>
    /// Build is passed as a delegate, not called, so loading makes no views. The template for Rain
    /// is named RainParticle.
    /// </summary>
    private static ParticleVo ToRecord(EParticleEffectType type, ParticleLook look) =>
        new(type, look.FactoryType, new Template<AParticleView>($"{type}Particle", look.Build));
}
