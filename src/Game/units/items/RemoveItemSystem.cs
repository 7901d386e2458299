/*
 * Marks a stack as destroyed after its amount has been set to zero or less, which lets the item
 * service take items by lowering amounts alone, without destroying anything itself.
 */
namespace Islewright.Units.Items;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 700)]
public sealed class RemoveItemSystem(ItemContext items) : AReactiveSystemWithPool<ItemEntity>(items)
{
    protected override ICollector<ItemEntity> GetTrigger(Context<ItemEntity> context) =>
        context.CreateCollector(ItemMatcher.Amount.Added());

    protected override bool Filter(ItemEntity entity) => entity is { hasAmount: true, isDestroyed: false, amount.Value: <= 0 };

    protected override void Execute(List<ItemEntity> entities)
    {
        foreach (var stack in entities)
            stack.isDestroyed = true;
    }
}
