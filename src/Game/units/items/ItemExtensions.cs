/*
 * Creates a stack under a fresh uid without looking for one the owner already has, so callers must
 * check first, as ItemService.Add does.
 */
namespace Islewright.Units.Items;

public static class ItemExtensions
{
    public static ItemEntity CreateItem(this ItemContext context, Uid owner, EItemType type, int amount)
    {
        var stack = context.CreateEntity();
        stack.AddUid(UidGenerator.Next());
        stack.AddOwner(owner);
        stack.AddItemType(type);
        stack.AddAmount(amount);
        return stack;
    }
}
