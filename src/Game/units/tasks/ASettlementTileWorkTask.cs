using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls;

/// <summary>
/// A builder's work on the tile it aims at, for its settlement: at the builders' pace the tile takes a new type, and the
/// unit is done with its target.
/// </summary>
public abstract class ASettlementTileWorkTask(
    ICooldownService cooldowns,
    IMap map,
    IMapService mapService,
    SettlementContext settlements) : AActionTask
{
    protected abstract ETileType Result { get; }

    /// <summary>Whether the settlement may lay its work on the tile, noting what it has to on the way.</summary>
    protected abstract bool Admits(SettlementEntity settlement, MapEntity tile);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity, ECooldownType.Building))
            return ETaskStatus.Continue;

        if (map.FindTargetOf(entity) is not { } tile
            || settlements.GetEntityWithUid(entity.SettlementUid()) is not { } settlement
            || !Admits(settlement, tile))
            return ETaskStatus.Failure;

        mapService.UpdateTileType(tile, Result);
        entity.RemoveTarget();
        return ETaskStatus.Success;
    }
}
