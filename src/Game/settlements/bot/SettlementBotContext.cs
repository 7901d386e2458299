using Core.Utils;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot;

/// <summary>Everything the bot knows and plans for one settlement.</summary>
public sealed class SettlementBotContext(
    BehaviourParameters behaviour, SettlementEntity settlementEntity, IReserveItemsManager reserveItemsManager)
{
    private int _workId;

    public BehaviourParameters Behaviour { get; } = behaviour;
    public SettlementEntity SettlementEntity { get; } = settlementEntity;
    public Uid SettlementUid { get; } = settlementEntity.uid.Value;

    /// <summary>The items that arrived and that no plan holds. This is the bot's own account, not the real stock.</summary>
    public List<ItemVo> AvailableItems { get; } = [];

    /// <summary>The proposals made since the last production pass.</summary>
    public List<IProductionAction> ProductionActions { get; } = [];

    /// <summary>What all reservations together still miss.</summary>
    public List<RequiredItems> RequiredItems { get; } = [];

    public Dictionary<EItemType, HashSet<GameEntity>> ItemsCollectors { get; } = [];

    /// <summary>The oldest reservation, from which the others are chained.</summary>
    public ReserveItemsAction? ReserveItemsAction { get; private set; }

    public DoubleKeyDictionary<int, IProductionAction, IWorkAction> WorkActions { get; } =
        new(work => work.Id, work => work.ProductionAction);

    public int GetNextWorkId() => ++_workId;

    /// <summary>Hands on a copy, because the reservations use the list up.</summary>
    public void ItemsAdded(IReadOnlyList<ItemVo> items) => reserveItemsManager.ItemsAdded(this, [.. items]);

    public void SetRootReserve(ReserveItemsAction? root) => ReserveItemsAction = root;
}
