using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

[Ignore]
public sealed class ChooseNearestBuildingForMovingTask(GameContext game) : AActionTask
{
    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public override string Name => "choose nearest building for moving";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        var building = entity.FindClosest(_buildings.AsSpan(), entity.mapPosition.Value, GameEntityExtensions.IsOfSameSettlement);
        return SuccessIf(entity.TryAimAt(building, ETaskType.Walking));
    }
}
