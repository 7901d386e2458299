/*
 * Upgrades the building that the unit aims at, in a single step without a cooldown. It fails if
 * the target is gone, is no building or cannot be upgraded, and does not itself clear the target.
 */
using Islewright.Settlements.Buildings;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

public sealed class UpgradeBuildingTask(GameContext game, IBuildingService buildings) : AActionTask
{
    public override string Name => "upgrade building";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { isBuilding: true } building || !buildings.CanUpgrade(building))
            return ETaskStatus.Failure;

        buildings.UpgradeBuilding(building);
        return ETaskStatus.Success;
    }
}
