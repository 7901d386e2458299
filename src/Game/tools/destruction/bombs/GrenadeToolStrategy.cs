/*
 * Decides what a grenade does to the tiles and objects its blast reaches. One random draw per tile
 * serves the scorching edge, the stripping edge and the depth of the scorch, so a lucky tile fares
 * worse in all three. Objects take damage by power alone.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction.Bombs;

/// <summary>Wounds and scorches. It strips grass and snow but never digs, and on a liquid it makes no sound.</summary>
public sealed class GrenadeToolStrategy(BrushToolKit kit, BlastKit blast, ITileLayersService layers, IMapService map)
    : AExplosionBrushToolStrategy(kit, blast)
{
    private const int LeastScorch = 50;
    private const float ScorchByLuck = 30f;

    private static readonly BlastEdge Scorched = new(Threshold: 0.4f, Roughness: 0.3f);
    private static readonly BlastEdge Stripped = new(Threshold: 0.8f, Roughness: 0.6f);

    public override EToolType Type => EToolType.Grenade;
    public override EParticleEffectType ExplosionParticle => EParticleEffectType.GrenadeExplosion;

    protected override EParticleEffectType ParticleType => EParticleEffectType.Grenade;

    public override void ProcessExplosionOnTile(MapEntity entity, float power)
    {
        if (layers.IsLiquidLayer(entity.tileType))
            return;

        var luck = Kit.Random.Value;
        // At power 0.2 a luck of 0.5 gives 0.35, below 0.4, and the tile is left alone; a luck of
        // 0.8 gives 0.44 and it is scorched.
        if (Scorched.Spares(power, luck))
            return;

        AudioEngine.World.Play(AudioPack.GRENADE_EXPLOSION, entity.tilePosition.ToVector3());

        // Read first, because a change of type wipes it.
        var burnt = entity.BurntLevel();
        // At power 0.5 a luck of 0.4 gives 0.74 and the cover stays, while 0.6 gives 0.86 and it
        // goes. Without the test for cover, this step would dig into bare ground.
        if (Stripped.Encloses(power, luck) && layers.IsCovered(entity))
            map.ChangeTileLevel(entity, -1);
        // The new scorch runs from 50 to 80, and the maximum keeps a weaker one from lightening a
        // tile already burnt.
        entity.ReplaceBurnt(Math.Max(burnt, LeastScorch + (int)(ScorchByLuck * luck)));
    }

    public override void ProcessExplosionOnObject(GameEntity entity, float power) =>
        Blast.Damage.Damage(entity, Maths.FloorToInt(ConstantValues.Tool.GRENADE_DAMAGE * power));
}
