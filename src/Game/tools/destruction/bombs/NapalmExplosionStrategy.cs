/*
 * Applies the napalm blast, which only lights tiles through the fire service. A random draw per
 * tile frays the edge of the burning area, and a spared tile gets neither fire nor sound.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Tools.Destruction.Bombs;

/// <summary>Sets the ground alight and leaves the harm to the fire.</summary>
public sealed class NapalmExplosionStrategy(BrushToolKit kit, BlastKit blast, IFireService fire)
    : AExplosionBrushToolStrategy(kit, blast)
{
    private static readonly BlastEdge Flames = new(Threshold: 0.6f, Roughness: 0.6f);

    public override EToolType Type => EToolType.NapalmBomb;
    public override EParticleEffectType ExplosionParticle => EParticleEffectType.NapalmExplosion;

    protected override EParticleEffectType ParticleType => EParticleEffectType.NapalmBomb;

    public override void ProcessExplosionOnTile(MapEntity entity, float power)
    {
        // From power 0.6 upwards no tile is spared, whatever the draw; at power 0.3 a tile needs a
        // luck of about 0.5 to catch fire.
        if (Flames.Spares(power, Kit.Random.Value))
            return;

        fire.Burn(entity);
        AudioEngine.World.Play(AudioPack.NAPALM_EXPLOSION, entity.tilePosition.ToVector3());
    }

    public override void ProcessExplosionOnObject(GameEntity entity, float power)
    {
    }
}
