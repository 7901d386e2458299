/*
 * Finds the objects on each replaced tile and reports the units among them to the unit state
 * service, together with the tile's position. One pooled list serves for all the tiles.
 */
using Core.Utils.Pool;
using Islewright.Engine.Loop;
using Islewright.Units.State;
using Islewright.World.Occupancy;

namespace Ecs.Map.Systems.Units;

/// <summary>Makes creatures react when the ground changes beneath them.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 640)]
public sealed class UnitSwimmingChangeTileSystem(
    FrameStreams frames,
    IMapEntityHolder tiles,
    IUnitStateService unitStateService,
    IObjectsOnMapService objectsOnMapService) : AActiveAfterFrameExecuteSystem(frames)
{
    protected override void Execute()
    {
        using var replaced = tiles.GetReplaced();
        using var objects = ListPool<GameEntity>.Instance.Obtain();
        foreach (var tile in replaced.List)
        {
            // The list is shared, so units left over from an earlier tile could otherwise be
            // reported with this tile's position.
            objects.List.Clear();
            objectsOnMapService.Get(tile.tilePosition, objects.List);
            foreach (var entity in objects.List)
            {
                if (entity.isUnit)
                    unitStateService.TileChange(entity, tile.tilePosition);
            }
        }
    }
}
