namespace Ecs.Map.Systems.Environment.Acid;

public sealed class AcidSpillsSystem(IMapService mapService, IMapEntityHolder tiles, ITimeProvider timeProvider)
    : ASpillSystem(mapService, tiles, timeProvider)
{
    protected override ETileType SpillTileType => ETileType.Acid;
    protected override ETileType[] SpillsOnTileTypes => ConstantValues.Tiles.AcidSpillsOn;
}

public sealed class AcidSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : ATileSleepSystem(tiles, timeProvider)
{
    protected override ETileType SpillTileType => ETileType.Acid;
    protected override ETileType[] SpillsOnTileTypes => ConstantValues.Tiles.AcidSpillsOn;
}
