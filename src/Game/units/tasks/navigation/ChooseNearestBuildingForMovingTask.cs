/*
 * Aims the unit at the nearest building of its own settlement, with walking as the task.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Navigation;

[Ignore]
public sealed class ChooseNearestBuildingForMovingTask(GameContext game) : AAimAtNearestTask(ETaskType.Walking)
{
    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public override string Name => "choose nearest building for moving";

    /// <summary>
    /// Searches the whole building group, measuring from the unit's map position.
    /// </summary>
    protected override GameEntity? FindNearest(GameEntity entity) =>
        entity.FindClosest(_buildings.AsSpan(), entity.mapPosition.Value, GameEntityExtensions.IsOfSameSettlement);
}
