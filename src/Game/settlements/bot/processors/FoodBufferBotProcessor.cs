using Islewright.Settlements.Bot.Ledger;
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Keeps a reservation of food for every settler, so that the want of it sends workers to the fields.</summary>
public sealed class FoodBufferBotProcessor(IReserveItemsManager reserveItemsManager)
    : ASettlementBotProcessor, IFoodBufferProcessor, IResetable
{
    public const int FOOD_PER_UNIT = 10;

    private readonly Dictionary<Uid, IReserveItemsAction> _reserved = [];

    protected override int Frequency => 120;

    public void Reset() => _reserved.Clear();

    protected override void InternalExecute(SettlementBotContext context)
    {
        var food = new ItemVo(EItemType.Food, context.SettlementEntity.population.Value * FOOD_PER_UNIT);

        // Reserving before releasing leaves the old buffer's food in the pool, where a birth can claim it.
        var renewed = reserveItemsManager.AddReserve(context, [food]);
        _reserved.GetValueOrDefault(context.SettlementUid)?.Dispose();
        _reserved[context.SettlementUid] = renewed;
    }
}
