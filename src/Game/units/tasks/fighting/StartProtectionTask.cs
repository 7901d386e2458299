using Core.Utils.Pool;
using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>Turns on the nearest of those who aim at the unit, whether it has seen them or not.</summary>
public sealed class StartProtectionTask(GameContext game) : AActionTask
{
    public override string Name => "start protection";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        using var pursuers = ListPool<GameEntity>.Instance.Obtain();
        pursuers.List.AddRange(game.GetEntitiesWithTarget(entity.uid.Value));

        var nearest = GameUtils.FindClosest(pursuers.List, entity.position.Value, entity.rangeView.Value);
        return SuccessIf(entity.TryAimAt(nearest, ETaskType.Attacking));
    }
}
