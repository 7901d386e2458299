/*
 * Asks the move service for a wander cell within the radius and aims the unit at that tile as a
 * walking target; when none is found it fails and leaves the old target alone.
 */
using Islewright.Units.Movement;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

public sealed class ChooseWanderPointTask(IMoveService moves, IMapEntityHolder tiles) : AActionTask
{
    private const int Radius = 6;

    public override string Name => "choose wander point";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!moves.TryFindPointForWander(entity, Radius, out var cell))
            return ETaskStatus.Failure;

        entity.AimAt(tiles.GetEntity(cell), ETaskType.Walking);
        return ETaskStatus.Success;
    }
}
