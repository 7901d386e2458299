using Game.Services.Plants;

namespace Islewright.World.Generation.Systems;

/// <summary>Sows a new world. Each tile draws from a generator of its own, so the plants follow from the world's seed.</summary>
public abstract class ASowingInitializeSystem(IMap map, IMapGeneratorProvider generator, IPlantService plantService, double ratio)
    : AMapNotLoadedInitializeSystem(map)
{
    /// <summary>What grows on that ground, or <see cref="EObjectType.None"/>.</summary>
    protected abstract EObjectType ChoosePlant(ETileType ground, ref JobRandom random);

    protected sealed override void InitializeNotLoaded()
    {
        var (width, height) = (Map.RectPoints.width, Map.RectPoints.height);
        var seedsLeft = Maths.CeilToInt((float)ratio * width * height);
        var seed = (uint)generator.Random.Next();
        var ground = Map.TileTypes.ValueArray;
        for (var index = 0; index < ground.Length && seedsLeft > 0; index++)
        {
            var random = JobRandom.CreateFromIndex(seed + (uint)index);
            var plant = random.NextDouble() > ratio ? EObjectType.None : ChoosePlant(ground[index], ref random);
            if (plant == EObjectType.None)
                continue;

            seedsLeft--;
            plantService.TrySpreadPlant(plant, new Vector2Short(index % width, index / width), out _);
        }
    }
}
