/*
 * Watches item stacks for an amount that has reached zero, and has the plant that owns such a
 * stack visibly destroyed. The base class does all the work, and each sealed system only names the
 * item whose loss ends a plant: food or wood. One spent item is enough, whatever else the plant
 * still holds.
 */
using Islewright.World.Occupancy;

namespace Islewright.Units.Items;

/// <summary>Lets a plant disappear once the last of one of its items has been taken.</summary>
public abstract class ASpentPlantSystem(
    EItemType itemType, ItemContext items, GameContext game, IDestroyingVisualizeService destroying)
    : AReactiveSystemWithPool<ItemEntity>(items)
{
    protected override ICollector<ItemEntity> GetTrigger(Context<ItemEntity> context) =>
        context.CreateCollector(ItemMatcher.Amount.Added());

    /// <summary>
    /// Unlike RemoveItemSystem, this does not ask whether the stack is already destroyed, since
    /// only its owner matters here.
    /// </summary>
    protected override bool Filter(ItemEntity entity) =>
        entity is { hasAmount: true, amount.Value: 0 } && entity.itemType.Value == itemType;

    protected override void Execute(List<ItemEntity> entities)
    {
        foreach (var stack in entities)
        {
            // The pattern also fails on null, so an owner that is gone is skipped like one that is
            // no plant.
            if (game.GetEntityWithUid(stack.owner.Uid) is { isPlant: true } plant)
                destroying.TryVisualizeDestroying(plant);
        }
    }
}

[Install(ExecutionType.Game, ExecutionPriority.Normal, 610)]
public sealed class PlantNoFoodSystem(ItemContext items, GameContext game, IDestroyingVisualizeService destroying)
    : ASpentPlantSystem(EItemType.Food, items, game, destroying);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 620)]
public sealed class PlantNoWoodSystem(ItemContext items, GameContext game, IDestroyingVisualizeService destroying)
    : ASpentPlantSystem(EItemType.Wood, items, game, destroying);
