/*
 * Picks a distant cell to wander to and aims the unit at its tile, with walking as the task.
 */
using Islewright.Units.Movement;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

public sealed class ChooseFarWanderPointTask(IMoveService moves, IMapEntityHolder tiles) : AActionTask
{
    private const int MinDistance = 20;
    private const int MaxDistance = 30;

    public override string Name => "choose far wander point";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // The search is given 20 and 30 as its distance bounds; without a cell the target stays as
        // it was.
        if (!moves.TryFindPointForWander(entity, MinDistance, MaxDistance, out var cell))
            return ETaskStatus.Failure;

        entity.AimAt(tiles.GetEntity(cell), ETaskType.Walking);
        return ETaskStatus.Success;
    }
}
