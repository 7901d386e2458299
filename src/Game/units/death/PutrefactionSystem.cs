/*
 * Takes up to two food from each corpse every interval through the item service, and marks as
 * destroyed one that yields nothing.
 */
using Islewright.Units.Items;

namespace Islewright.Units.Death;

/// <summary>A corpse rots: it loses its food, and is gone when none is left.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 200)]
public sealed class PutrefactionSystem(GameContext game, ITimeProvider time, IItemService items)
    : IntervalExecuteSystem(time, UPDATE_INTERVAL)
{
    private const float UPDATE_INTERVAL = 1;

    private readonly ItemVo _consumedItem = new(EItemType.Food, 2);
    private readonly Group<GameEntity> _corpses = game.GetGroup(GameMatcher.Dead);

    protected override void UpdateInterval()
    {
        foreach (var corpse in _corpses)
        {
            // A corpse with 3 food gives 2, then 1, then 0, so it goes on the third round, not
            // when its last food is taken.
            if (!corpse.isDestroyed && items.ConsumeItem(corpse.uid.Value, _consumedItem) == 0)
                corpse.isDestroyed = true;
        }
    }
}
