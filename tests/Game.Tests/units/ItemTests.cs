/*
 * Checks how ItemService stacks, moves and consumes items and tells listeners of deliveries. The
 * constructor stocks Owner afresh for each test, while Recipient starts with nothing.
 */
using Islewright.Units.Items;
using static Islewright.World.Types.EItemType;

namespace Islewright.Tests.Units;

public sealed class ItemTests
{
    private static readonly Uid Owner = new(-1);
    private static readonly Uid Recipient = new(-2);

    private readonly ItemService _items = new(new Contexts().item);

    /// <summary>
    /// Comes to Food 5 and Wood 3, from 1 and 2; Fish 0 leaves no stack.
    /// </summary>
    public ItemTests() => _items.AddItems(Owner, [new(Food, 5), new(Wood, 1), new(Fish, 0), new(Wood, 2)]);

    [Fact]
    public void Items_of_a_type_share_a_stack_and_nothing_makes_none() =>
        Assert.Equal([new(Food, 5), new(Wood, 3)], _items.GetItems(Owner));

    [Fact]
    public void A_move_of_too_much_fails_and_gives_nothing()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _items.MoveItems(Owner, Recipient, new ItemVo(Wood, 9)));
        Assert.Equal("[ItemService] Owner with uid Uid #-1 do not have required item type Wood amount 9", error.Message);
        // A type the owner has no stack of fails in the same way as a stack that is too small.
        Assert.Throws<InvalidOperationException>(() => _items.MoveItems(Owner, Recipient, new ItemVo(Fish, 1)));
        Assert.Empty(_items.GetItems(Recipient));
        Assert.True(_items.HasItems(Owner, new ItemVo(Wood, 3), new ItemVo(Food, 5)));
    }

    [Fact]
    public void Consuming_takes_no_more_than_there_is()
    {
        Assert.Equal(5, _items.ConsumeItem(Owner, new ItemVo(Food, 10)));
        Assert.Equal(0, _items.ConsumeItem(Owner, new ItemVo(Fish, 10)));
        // Still true after 5 of 5 were consumed, so this asks about the type and cannot replace a
        // check of the amount.
        Assert.True(_items.HasItemWithType(Owner, Food));
    }

    [Fact]
    public void A_listener_hears_of_deliveries_until_it_is_removed()
    {
        var heard = new List<ItemVo>();
        _items.AddItemsAddedListener(Recipient, heard.AddRange);
        _items.MoveItems(Owner, Recipient, new ItemVo(Food, 2));
        // A new delegate, but equal to the one added, since it has the same target and method;
        // that is how the service can find it.
        _items.RemoveItemsAddedListener(Recipient, heard.AddRange);
        _items.MoveItems(Owner, Recipient, new ItemVo(Food, 1));

        Assert.Equal([new(Food, 2)], heard);
        Assert.Equal((2, 3), (_items.GetItemAmount(Owner, Food), _items.GetItemAmount(Recipient, Food)));
    }
}
