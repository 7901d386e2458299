/*
 * Sets the unit's end point to a border cell of its target. OnUpdate checks for a target, and
 * TryFindCell looks it up among entities or tiles according to its type.
 */
using Islewright.Units.Passability;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

/// <summary>Heads for a free cell beside the target, be that an entity or a tile.</summary>
public sealed class AssignBorderEndPointForMovingTask(IBorderPointFindService borderPoints, GameContext game, IMap map)
    : AActionTask
{
    public override string Name => "assign end border point for moving";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget)
        {
            Log.Info($"[{nameof(AssignBorderEndPointForMovingTask)}] {entity.uid.Value}");
            return ETaskStatus.Failure;
        }

        if (!TryFindCell(entity, out var cell))
            return ETaskStatus.Failure;

        // Reached only with a found cell, so a failed search leaves the old end point in place.
        entity.ReplaceEndPoint(cell);
        return ETaskStatus.Success;
    }

    private bool TryFindCell(GameEntity entity, out Vector2Short cell)
    {
        // Needed because the search is skipped when the target is gone, and an out parameter must
        // still be assigned.
        cell = default;
        return entity.target.TargetType == ETargetType.GameEntity
            ? game.FindTargetOf(entity) is { } target && borderPoints.TryFindBorderPoint(entity, target, out cell)
            : map.FindTargetOf(entity) is { } tile
                && borderPoints.TryFindBorderPointForSingleTileObject(entity, tile.tilePosition, out cell);
    }
}
