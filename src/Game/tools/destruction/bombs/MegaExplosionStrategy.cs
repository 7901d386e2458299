/*
 * Applies the mega bomb's blast. Each tile gets one random draw, which first decides whether the
 * crater reaches it and then goes on to BlastKit.DigCrater to settle depth and scorch. A spared
 * tile is neither dug nor heard.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Health;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Destruction.Bombs;

/// <summary>Digs a crater and kills everything in its disc.</summary>
public sealed class MegaExplosionStrategy(BrushToolKit kit, BlastKit blast) : AExplosionBrushToolStrategy(kit, blast)
{
    private static readonly BlastEdge Crater = new(Threshold: 0.6f, Roughness: 0.6f);

    public override EToolType Type => EToolType.MegaBomb;
    public override EParticleEffectType ExplosionParticle => EParticleEffectType.BombExplosion;

    protected override EParticleEffectType ParticleType => EParticleEffectType.MegaBomb;

    public override void ProcessExplosionOnTile(MapEntity entity, float power)
    {
        var luck = Kit.Random.Value;
        // At power 0.3 a luck of 0.4 gives 0.54 and spares the tile; 0.6 gives 0.66 and it is dug.
        if (Crater.Spares(power, luck))
            return;

        AudioEngine.World.Play(AudioPack.BOMB_EXPLOSION, entity.tilePosition.ToVector3());
        // The same luck must be passed on: at power 0.8 a draw of 0.6 gives 1.28 against the pit's
        // 1.2, which digs a second layer.
        Blast.DigCrater(entity, power, luck);
    }

    /// <summary>
    /// Power is ignored, so an object at the rim dies like one at the centre.
    /// </summary>
    public override void ProcessExplosionOnObject(GameEntity entity, float power) => Blast.Damage.Kill(entity);
}
