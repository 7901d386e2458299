/*
 * Makes the targeted tile itself the unit's end point, not a cell beside it.
 */
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

public sealed class AssignEndPointFromTileTargetTask(IMap map) : AActionTask
{
    public override string Name => "assign end point from tile target";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // Fails when no tile is found for the target.
        if (map.FindTargetOf(entity) is not { } tile)
            return ETaskStatus.Failure;

        entity.ReplaceEndPoint(tile.tilePosition);
        return ETaskStatus.Success;
    }
}
