/*
 * In a new world, has the generator drop the noise fields that only GenerateMap reads.
 */
namespace Islewright.World.Generation.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Low, 200)]
public sealed class CleanMapGeneratorSystem(IMap map, IMapGeneratorProvider generator) : AMapNotLoadedInitializeSystem(map)
{
    protected override void InitializeNotLoaded() => generator.Clear();
}
