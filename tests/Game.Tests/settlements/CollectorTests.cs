/*
 * Checks which collector a town gives up when other work needs a unit and nobody is idle. The
 * constructor builds a bot with an empty ledger; each case then reserves food the town does not
 * have, or nothing, sets the collectors by hand and asks ItemsManager for one. The class is its
 * own clock, standing still at zero, because a Brain needs a time provider.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Brains;
using Islewright.Units.Items;

namespace Islewright.Tests.Settlements;

public sealed class CollectorTests : ITimeProvider
{
    private readonly Contexts _contexts = new();
    private readonly SettlementBotContext _bot;
    private readonly ReserveItemsManager _ledger;

    public CollectorTests()
    {
        var settlement = _contexts.settlement.CreateEntity();
        settlement.AddUid(UidGenerator.Next());
        var items = new ItemService(_contexts.item);
        _ledger = new ReserveItemsManager(items, new RequirementItemsManager(ItemsCollectWeightDatabase.Load(ContentLibrary.Shipped)));
        _bot = new SettlementBotContext(BehaviourParameters.One.Normalized, settlement, _ledger);
    }

    public float Time => 0;
    public float UnscaledTime => 0;
    public float DeltaTime => 0;
    public float UnscaledDeltaTime => 0;
    public float FixedDeltaTime => 0;

    /// <summary>Works take collectors when nobody is idle, but a town that lacks something keeps one on it.</summary>
    [Theory]
    [InlineData(1, 1, false, EItemType.Wood)]
    [InlineData(2, 0, false, EItemType.Food)]
    [InlineData(1, 0, true, EItemType.Food)]
    [InlineData(1, 0, false, EItemType.Food)]
    public void Town_short_of_an_item_keeps_its_last_collector_of_it_unless_it_is_the_only_one_left(
        int foodCollectors, int woodCollectors, bool isFed, EItemType calledAway)
    {
        // Nothing was delivered, so the reserve leaves the town 20 food short. With one collector
        // on food and one on wood, the wood collector goes; with two on food, one of them can go;
        // a single collector goes even from the missing item.
        if (!isFed)
            _ledger.AddReserve(_bot, [new ItemVo(EItemType.Food, 20)]);
        _bot.ItemsCollectors[EItemType.Food] = Collectors(foodCollectors);
        _bot.ItemsCollectors[EItemType.Wood] = Collectors(woodCollectors);

        // The three dependencies may be null because these cases get their answer from the bot
        // alone.
        var (type, collector) = new ItemsManager(null!, null!, null!).GetFreeCollector(_bot);

        Assert.Equal(calledAway, type);
        Assert.Equal(calledAway != EItemType.None, collector is not null);
    }

    private HashSet<GameEntity> Collectors(int count) => [.. Enumerable.Range(0, count).Select(_ => Thinker())];

    private GameEntity Thinker()
    {
        var unit = _contexts.game.CreateEntity();
        unit.AddBrain(new Brain(unit, this));
        return unit;
    }
}
