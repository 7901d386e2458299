/*
 * Binds the two liquid rules to acid: one spills it, the other puts it to sleep once no side takes
 * it.
 */
namespace Ecs.Map.Systems.Environment.Acid;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 220)]
public sealed class AcidSpillsSystem(IMapService mapService, IMapEntityHolder tiles, ITimeProvider timeProvider)
    : ASpillSystem(mapService, tiles, timeProvider)
{
    protected override ETileType SpillTileType => ETileType.Acid;
    protected override ETileType[] SpillsOnTileTypes => ConstantValues.Tiles.AcidSpillsOn;
}

[Install(ExecutionType.Game, ExecutionPriority.Normal, 270)]
public sealed class AcidSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : ATileSleepSystem(tiles, timeProvider)
{
    protected override ETileType SpillTileType => ETileType.Acid;
    /// <summary>
    /// Has to match the list of AcidSpillsSystem: a shorter one would put acid to sleep that can
    /// still spill.
    /// </summary>
    protected override ETileType[] SpillsOnTileTypes => ConstantValues.Tiles.AcidSpillsOn;
}
