/*
 * Decides what a seed does to the tile it is dropped on. OnComplete first turns the ground to
 * grass where the grass service allows it, then Sprout tries the plant strategies until one of
 * them succeeds.
 */
using Game.Services.Plants;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Tools.Planting;

/// <summary>Scatters seeds, each of which greens bare ground and grows into whatever plant thrives where it lands.</summary>
public sealed class PlantSeedsToolStrategy(
    BrushToolKit kit, IReadOnlyList<ISpreadStrategy> strategies, IGrassService grass, IPlantService plants, IMapService map)
    : AInterruptionDropToolStrategy(kit)
{
    public override EToolType Type => EToolType.PlantSeeds;

    protected override EParticleEffectType ParticleType => EParticleEffectType.PlantSeeds;

    protected override void OnComplete(MapEntity entity)
    {
        // Burnt or burning ground takes neither grass nor plant.
        if (entity.hasBurnt || entity.hasFire)
            return;

        var type = entity.tileType;
        // The type goes in as the tile's own and comes back as the grass type to set; on a refusal
        // the tile is left as it is.
        if (grass.TryGetGrassTileType(ref type))
            map.UpdateTileType(entity, type);

        Sprout(entity.tilePosition);
    }

    private void Sprout(Vector2Short position)
    {
        // A random start with wrap-around gives each strategy one try at most, without favouring
        // the first in the list. With 4 strategies and a start of 2 the order is 2, 3, 0, 1. If
        // all refuse, nothing grows and no sound plays.
        var first = Kit.Random.Range(strategies.Count);
        for (var i = 0; i < strategies.Count; i++)
        {
            if (!plants.TryExecuteStrategy(strategies[(first + i) % strategies.Count], position, out var plant))
                continue;

            AudioEngine.World.Play(plant.isTree ? AudioPack.TREE_SPAWN : AudioPack.BUSH_SPAWN, position.ToVector3());
            return;
        }
    }
}
