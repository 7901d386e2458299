using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction.Bombs;

/// <summary>Wounds and scorches. It strips grass and snow but never digs.</summary>
public sealed class GrenadeToolStrategy(BrushToolKit kit, BlastKit blast, ITileLayersService layers, IMapService map)
    : AExplosionBrushToolStrategy(kit, blast)
{
    public override EToolType Type => EToolType.Grenade;
    public override EParticleEffectType ExplosionParticle => EParticleEffectType.GrenadeExplosion;

    protected override EParticleEffectType ParticleType => EParticleEffectType.Grenade;

    public override void ProcessExplosionOnTile(MapEntity entity, float power)
    {
        if (layers.IsLiquidLayer(entity.tileType))
            return;

        var luck = Kit.Random.Value;
        if (power + 0.3f * luck < 0.4f)
            return;

        AudioEngine.World.Play(AudioPack.GRENADE_EXPLOSION, entity.tilePosition.ToVector3());

        // Read first, because a change of type wipes it.
        var burnt = entity.BurntLevel();
        if (power + 0.6f * luck > 0.8f && layers.IsCovered(entity))
            map.ChangeTileLevel(entity, -1);
        entity.ReplaceBurnt(Math.Max(burnt, (int)(30f * luck) + 50));
    }

    public override void ProcessExplosionOnObject(GameEntity entity, float power) =>
        Blast.Damage.Damage(entity, Maths.FloorToInt(ConstantValues.Tool.GRENADE_DAMAGE * power));
}
