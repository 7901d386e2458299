/*
 * Moves all items of the targeted fishing place to the unit and then marks the place destroyed.
 */
using Islewright.Units.Items;

namespace Game.Ai.Tasks.Impls.Specific;

/// <summary>Empties the targeted fishing place, which then disappears.</summary>
[Ignore]
public sealed class CollectFishTask(IItemService items, GameContext game) : ATargetEntityTask(game)
{
    public override string Name => "collect fish";

    protected override void Apply(GameEntity entity, GameEntity target)
    {
        // The items must leave before the place is given up.
        items.MoveItems(target.uid.Value, entity.uid.Value, items.GetItems(target.uid.Value));
        target.isDestroyed = true;
    }
}
