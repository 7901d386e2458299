using Game.Ai.BehaviourTree.Impls;
using Islewright.Settlements.Core.Gardens;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class MakeGardenBedTask(
    ICooldownService cooldowns,
    IMap map,
    IMapService mapService,
    SettlementContext settlements,
    IGardenBedSettlementService gardenBeds) : AActionTask
{
    public override string Name => "make garden bed";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity.uid.Value, ECooldownType.Building))
            return ETaskStatus.Continue;

        if (map.FindTargetOf(entity) is not { } tile
            || settlements.GetEntityWithUid(entity.SettlementUid()) is not { } settlement
            || !gardenBeds.IsValidTile(settlement, tile.tilePosition))
            return ETaskStatus.Failure;

        mapService.UpdateTileType(tile, ETileType.GardenBed);
        entity.RemoveTarget();
        return ETaskStatus.Success;
    }
}
