using Core.Utils.Pool;
using Islewright.Units.State;
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>Turns on the nearest of those who aim at the unit, whether it has seen them or not.</summary>
public sealed class StartProtectionTask(GameContext game) : AAimAtNearestTask(ETaskType.Attacking)
{
    public override string Name => "start protection";

    protected override GameEntity? FindNearest(GameEntity entity)
    {
        using var pursuers = ListPool<GameEntity>.Instance.Obtain();
        pursuers.List.AddRange(game.GetEntitiesWithTarget(entity.uid.Value));
        return GameUtils.FindClosest(pursuers.List, entity.position.Value, entity.rangeView.Value);
    }
}
