/*
 * Generates the ground of a new world and copies it into the map's stores, giving each tile an
 * identifier, a type and a random sprite index for that type. A first start uses the tutorial's
 * seed.
 */
using Islewright.World.Settings;
using Islewright.World.Terrain;

namespace Islewright.World.Generation.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 120)]
public sealed class GenerateGroundInitializeSystem(
    IMap map,
    IMapGeneratorProvider generator,
    ISeedProvider seedProvider,
    ITutorialSettings tutorialSettings,
    TutorialContext tutorial,
    ITileDatabaseProvider tileProvider) : AMapNotLoadedInitializeSystem(map)
{
    protected override void InitializeNotLoaded()
    {
        var (width, height) = (Map.RectPoints.width, Map.RectPoints.height);
        generator.ConfigureMap(tutorial.isFirstStart ? tutorialSettings.TutorialSeed : seedProvider, width, height);

        var types = generator.GenerateMap();
        for (var index = 0; index < types.Length; index++)
        {
            // Rows follow one another from the bottom: at width 100, index 205 is x 5, y 2.
            var position = new Vector2Short(index % width, index / width);
            Map.Uids.Set(position, UidGenerator.Next());
            Map.TileTypes.ReplaceSilent(position, types[index]);
            Map.SpriteIndexes.Replace(position, tileProvider.GetRandomTileIndex(types[index]));
        }
    }
}
