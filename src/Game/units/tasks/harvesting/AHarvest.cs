using Islewright.Units.Items;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Harvest;

/// <summary>Carries out the unit's planned harvest on whoever holds the items.</summary>
public abstract class AHarvest<TTarget>(IItemService items) : AActionTask where TTarget : class
{
    protected IItemService Items { get; } = items;

    protected abstract TTarget? GetTarget(Uid uid);

    /// <summary>Whose items are taken when the unit aims at <paramref name="target"/>.</summary>
    protected virtual Uid ItemHolder(GameEntity entity, Uid target) => target;

    /// <summary>Overrides do something with the planned item first. The plan ends here.</summary>
    protected virtual bool ProcessItem(GameEntity entity, TTarget target)
    {
        entity.RemovePlanedHarvest();
        return true;
    }

    protected ETaskStatus Harvest(GameEntity entity, TTarget? target, Uid targetUid)
    {
        if (targetUid == Uid.Empty || !entity.hasPlanedHarvest)
            return ETaskStatus.Failure;

        if (target is null)
        {
            Log.Warning($"[{nameof(AHarvest<>)}] Target {targetUid} is null");
            return ETaskStatus.Failure;
        }

        return SuccessIf(Items.HasItemWithType(targetUid, entity.planedHarvest.Item.type) && ProcessItem(entity, target));
    }
}
