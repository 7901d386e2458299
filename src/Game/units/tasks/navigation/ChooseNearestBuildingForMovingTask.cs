using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

public sealed class ChooseNearestBuildingForMovingTask(GameContext game) : AActionTask
{
    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public override string Name => TaskNames.CHOOSE_NEAREST_BUILDING_FOR_MOVING;

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        var building = entity.FindClosest(_buildings.AsSpan(), entity.mapPosition.Value, GameEntityExtensions.IsOfSameSettlement);
        return SuccessIf(entity.TryAimAt(building, ETaskType.Walking));
    }
}
