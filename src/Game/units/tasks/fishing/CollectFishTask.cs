using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Specific;

/// <summary>Empties the targeted fishing place, which then disappears.</summary>
[Ignore]
public sealed class CollectFishTask(IItemService items, GameContext game) : AActionTask
{
    public override string Name => "collect fish";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { } target)
            return ETaskStatus.Failure;

        items.MoveItems(target.uid.Value, entity.uid.Value, items.GetItems(target.uid.Value));
        target.isDestroyed = true;
        return ETaskStatus.Success;
    }
}
