using Game.Ai.BehaviourTree.Impls;
using Islewright.Settlements.Core.Walkways;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Terrain;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class MakeWalkwayTask(
    ICooldownService cooldowns,
    IMap map,
    IMapService mapService,
    ITileLayersService layers,
    SettlementContext settlements,
    ISettlementWalkwayService walkways) : AActionTask
{
    public override string Name => "make walkway";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity.uid.Value, ECooldownType.Building))
            return ETaskStatus.Continue;

        if (map.FindTargetOf(entity) is not { } tile
            || settlements.GetEntityWithUid(entity.SettlementUid()) is not { } settlement)
            return ETaskStatus.Failure;

        // Also a cell that cannot be paved is done with, or its walkway would never be finished.
        walkways.CompleteWalkwayCell(settlement, tile.tilePosition);
        if (!layers.IsAllowForWalkway(tile.tileType))
            return ETaskStatus.Failure;

        mapService.UpdateTileType(tile, ETileType.Road);
        entity.RemoveTarget();
        return ETaskStatus.Success;
    }
}
