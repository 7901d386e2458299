/*
 * Goes once through one vision group and keeps the best candidate so far, which the base class
 * then plans and aims at; subclasses supply the group and the filter.
 */
using Game.Services.Vision;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

/// <summary>Chooses the nearest acceptable source in sight that is not empty; of equally near ones, the last.</summary>
public abstract class APlanHarvestingResourceByVision(GameContext game, IItemService items) : APlanHarvestingResource(game, items)
{
    protected abstract EVisibleObjectGroup VisibleObjectGroup { get; }

    protected sealed override GameEntity? FindSource(GameEntity entity)
    {
        GameEntity? best = null;
        var bestSqrDistance = float.MaxValue;
        foreach (var candidate in entity.vision.Value.GetGroup(VisibleObjectGroup))
        {
            var sqrDistance = entity.SqrDistanceTo(candidate);
            // Distance is tested first, so the filter and the stock lookup run only for a
            // candidate that could win. If none passes, null is returned and the task fails.
            if (sqrDistance <= bestSqrDistance && TargetFilter(candidate, entity) && AmountAt(candidate) > 0)
                (best, bestSqrDistance) = (candidate, sqrDistance);
        }

        return best;
    }
}
