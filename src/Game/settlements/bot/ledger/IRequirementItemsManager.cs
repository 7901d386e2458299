using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

/// <summary>Keeps the totals of what a settlement's reservations miss.</summary>
public interface IRequirementItemsManager
{
    void Add(SettlementBotContext context, IReadOnlyList<ItemVo> items);

    void Remove(SettlementBotContext context, List<ItemVo> items);

    /// <summary>Weighs the needs and sorts the worst served first.</summary>
    void UpdateItemsWeight(SettlementBotContext context);

    void Clear(SettlementBotContext context);
}
