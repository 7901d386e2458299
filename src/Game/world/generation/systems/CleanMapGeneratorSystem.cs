namespace Islewright.World.Generation;

public sealed class CleanMapGeneratorSystem(IMap map, IMapGeneratorProvider generator) : AMapNotLoadedInitializeSystem(map)
{
    protected override void InitializeNotLoaded() => generator.Clear();
}
