using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

/// <summary>Chooses a source of some item: it becomes the unit's target, and all it holds becomes the unit's plan.</summary>
public abstract class APlanHarvestingResource(GameContext game, IItemService items) : AActionTask
{
    protected GameContext Game { get; } = game;
    protected abstract EItemType TargetResourceType { get; }
    protected abstract ETaskType TaskType { get; }

    /// <summary>Whether the unit may plan this at all.</summary>
    protected virtual bool ExecutorFilter(GameEntity entity) => true;

    protected virtual bool TargetFilter(GameEntity target, GameEntity executor) => true;

    protected abstract GameEntity? FindSource(GameEntity entity);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!ExecutorFilter(entity) || FindSource(entity) is not { } source)
            return ETaskStatus.Failure;

        entity.ReplacePlanedHarvest(new ItemVo(TargetResourceType, AmountAt(source)));
        return SuccessIf(entity.TryAimAt(source, TaskType));
    }

    protected int AmountAt(GameEntity source) => items.GetItemAmount(source.uid.Value, TargetResourceType);

    /// <summary>A plant has one harvester at a time.</summary>
    protected bool IsUnclaimed(GameEntity plant) => Game.GetInteractorsCount(plant.uid.Value, ETaskType.Harvesting) == 0;
}
