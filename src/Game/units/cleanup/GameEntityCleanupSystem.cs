/*
 * Copies the destroyed group into a list and works through that, because destroying an entity
 * takes it out of the group. The map and vision are cleared first, while the entities still have
 * the components that those steps read; Destroy comes last. Both lists are kept between frames to
 * spare allocations.
 */
using Game.Services.Vision;
using Islewright.World.Occupancy;

namespace Islewright.Units.Cleanup;

/// <summary>At the end of the frame, takes destroyed entities off the map, out of sight and out of the world.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 520)]
public sealed class GameEntityCleanupSystem(GameContext game, IObjectsOnMapService objectsOnMap, IVisionService vision)
    : ICleanupSystem
{
    private readonly Group<GameEntity> _destroyed = game.GetGroup(GameMatcher.Destroyed);

    private readonly List<GameEntity> _leaving = [];
    private readonly List<GameEntity> _leavingMap = [];

    public void Cleanup()
    {
        if (_destroyed.Count == 0)
            return;

        _destroyed.GetEntities(_leaving);
        RemoveFromMap();
        vision.RemoveVisibleEntities(_leavingMap);

        foreach (var entity in _leaving)
        {
            if (entity.hasVision)
                vision.RemoveRequest(entity);
            if (entity.hasLink)
                entity.link.Value.Unlink();
            entity.Destroy();
        }
    }

    private void RemoveFromMap()
    {
        _leavingMap.Clear();
        foreach (var entity in _leaving)
        {
            // Entities without a position are left out of the list that goes to vision as well.
            if (!entity.hasMapPosition)
                continue;

            objectsOnMap.Remove(entity.mapPosition.Value, entity);
            _leavingMap.Add(entity);
        }
    }
}
