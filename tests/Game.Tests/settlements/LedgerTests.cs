/*
 * Follows wood through a settlement's stock and the bot's ledger. Deliver adds to the stock, whose
 * listener passes the arrival to the bot; there it fills open plans and the rest goes to the pool.
 * Reserve opens a plan that takes from the pool first and lists what it lacks as required.
 * Consumption lowers only the stock, so FollowStock has to bring pool and plans back in line with
 * it.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Units.Items;

namespace Islewright.Tests.Settlements;

public sealed class LedgerTests
{
    private readonly ItemService _items;
    private readonly RequirementItemsManager _requirements = new(ItemsCollectWeightDatabase.Load(ContentLibrary.Shipped));
    private readonly ReserveItemsManager _ledger;
    private readonly SettlementBotContext _bot;
    private readonly Contexts _contexts = new();

    public LedgerTests()
    {
        var settlement = _contexts.settlement.CreateEntity();
        settlement.AddUid(UidGenerator.Next());
        _items = new ItemService(_contexts.item);
        _ledger = new ReserveItemsManager(_items, _requirements);
        _bot = new SettlementBotContext(BehaviourParameters.One.Normalized, settlement, _ledger);
        // Without this listener deliveries would reach the stock but neither the pool nor the
        // waiting plans.
        _items.AddItemsAddedListener(_bot.SettlementUid, _bot.ItemsAdded);
    }

    private int PooledWood => _bot.AvailableItems.AmountOf(EItemType.Wood);
    /// <summary>
    /// An item that nobody lacks has no entry in the list, which counts as zero.
    /// </summary>
    private int MissingWood => _bot.RequiredItems.Find(need => need.ItemType == EItemType.Wood)?.Count ?? 0;

    [Fact]
    public void Arrivals_serve_the_oldest_plan_first_and_the_rest_is_pooled()
    {
        Deliver(4);
        // The tuple is evaluated from left to right, so older reserves first and gets the 4 wood.
        // It lacks 6 and newer lacks 10, together 16.
        var (older, newer) = (Reserve(10), Reserve(10));
        Assert.Equal((0, 16), (PooledWood, MissingWood));

        // Of the 11, older takes its missing 6 and newer the other 5, which leaves newer 5 short.
        Deliver(11);
        Assert.Equal((true, false, 5), (older.IsSatisfied, newer.IsSatisfied, MissingWood));

        Deliver(8);
        Assert.Equal((true, 3), (newer.IsSatisfied, PooledWood));
        Assert.Empty(_bot.RequiredItems);
    }

    [Fact]
    public void Released_plan_gives_back_only_what_it_did_not_spend()
    {
        Deliver(15);
        // The 15 wood fill the first plan and half of the second; the second lacks 5 and the third
        // 7, together 12.
        var (spent, dropped, last) = (Reserve(10), Reserve(10), Reserve(7));
        spent.Use();
        spent.Dispose();
        Assert.Equal((0, 12), (PooledWood, MissingWood));

        // This plan held 5 unspent wood. They return to the pool and its own need of 5 disappears,
        // while the last plan still lacks its 7.
        dropped.Dispose();
        Assert.Equal((5, 7), (PooledWood, MissingWood));
        Assert.Same(last, _bot.ReserveItemsAction);
    }

    [Fact]
    public void Released_plan_leaves_in_the_pool_only_what_the_stock_covers_beside_other_plans()
    {
        Deliver(50);
        var (failed, other) = (Reserve(30), Reserve(10));
        _items.ConsumeItem(_bot.SettlementUid, new ItemVo(EItemType.Wood, 25));

        // The pool had 10 and gets 30 back, but the stock is down to 25. With 10 kept for the
        // other plan, FollowStock must cut the pool to 15.
        failed.Dispose();
        _ledger.FollowStock(_bot);

        Assert.Equal((15, true), (PooledWood, other.IsSatisfied));
    }

    [Fact]
    public void Goods_eaten_from_the_stock_leave_the_pool_and_then_the_newest_plans_which_wait_for_them_again()
    {
        Deliver(40);
        var (older, newer) = (Reserve(20), Reserve(15));
        _items.ConsumeItem(_bot.SettlementUid, new ItemVo(EItemType.Wood, 25));

        // The ledger holds 40 against a stock of 15, so 25 must go: 5 from the pool, all 15 from
        // newer and 5 from older. The plans then lack 20.
        _ledger.FollowStock(_bot);
        Assert.Equal((0, 20), (PooledWood, MissingWood));
        Assert.Equal((false, false), (older.IsSatisfied, newer.IsSatisfied));

        Deliver(5);
        Assert.Equal((true, false), (older.IsSatisfied, newer.IsSatisfied));
        Deliver(15);
        Assert.True(newer.IsSatisfied);
        Assert.Empty(_bot.RequiredItems);
    }

    [Fact]
    public void Need_with_the_fewest_collectors_comes_first()
    {
        Reserve(10);
        _ledger.AddReserve(_bot, [new ItemVo(EItemType.Food, 20)]);
        // Wood was asked for first but has two collectors and food has none, so the update has to
        // turn the order round.
        _bot.ItemsCollectors[EItemType.Wood] = [_contexts.game.CreateEntity(), _contexts.game.CreateEntity()];

        _requirements.UpdateItemsWeight(_bot);

        Assert.Equal([EItemType.Food, EItemType.Wood], _bot.RequiredItems.Select(need => need.ItemType));
    }

    private void Deliver(int wood) => _items.AddItems(_bot.SettlementUid, new ItemVo(EItemType.Wood, wood));

    private ReserveItemsAction Reserve(int wood) => _ledger.AddReserve(_bot, [new ItemVo(EItemType.Wood, wood)]);
}
