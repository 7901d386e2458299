using Ecs.Item.Components;
using Ecs.Settlement.Components;
using Islewright.Units.Config;

namespace Islewright.Bench.Census;

/// <summary>
/// Counts the births of the towns and, for each, whether the town had its price in stock. A birth is told by the town's
/// own count of births; what was born, and so the price, shows a frame later, when the newborn steps out.
/// </summary>
internal sealed class BirthWatch
{
    private readonly CensusGame _census;
    private readonly IUnitPricesDatabase _prices;
    private readonly Dictionary<SettlementEntity, int> _counted = [];
    private readonly Dictionary<Uid, int> _birthsOf = [];
    private readonly Dictionary<(Uid Owner, EItemType Type), Decrease> _lastDecrease = [];
    private readonly Dictionary<Uid, Queue<Birth>> _unborn = [];
    private readonly HashSet<GameEntity> _created = [];
    private (ItemEntity Stack, int Amount)? _before;

    public BirthWatch(CensusGame census)
    {
        (_census, _prices) = (census, census.Resolve<IUnitPricesDatabase>());
        census.Resolve<SettlementContext>().GetGroup(SettlementMatcher.Born).EntityAdded += OnBornCounted;

        var stacks = census.Resolve<ItemContext>().GetGroup(ItemMatcher.AllOf(ItemMatcher.Amount, ItemMatcher.Owner));
        stacks.EntityRemoved += (stack, _, component) => _before = component is AmountComponent old ? (stack, old.Value) : null;
        stacks.EntityAdded += OnStackChanged;

        var game = census.Resolve<GameContext>();
        game.EntityCreated += entity => _created.Add(entity);
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Unit, GameMatcher.Settlement)).EntityAdded += (unit, _, _) => OnMember(unit);
    }

    public int Births { get; private set; }

    public int Short { get; private set; }

    /// <summary>Births in a town that held as many people as it has room for, or more.</summary>
    public int Crowded { get; private set; }

    /// <summary>Counted births whose newborn has not (yet) stepped out.</summary>
    public int Unseen => _unborn.Values.Sum(queue => queue.Count);

    public void EndFrame() => _created.Clear();

    private void OnBornCounted(SettlementEntity town, int index, IComponent component)
    {
        var born = ((BornComponent)component).Value;
        for (var i = _counted.GetValueOrDefault(town); i < born; i++)
            NoteBirth(town);
        _counted[town] = born;
    }

    private void NoteBirth(SettlementEntity town)
    {
        var uid = town.uid.Value;
        var births = _birthsOf.GetValueOrDefault(uid);
        var stock = new Dictionary<EItemType, int>();
        var paidJustBefore = new Dictionary<EItemType, int>();
        foreach (var stack in _census.Resolve<ItemContext>().GetEntitiesWithOwner(uid))
        {
            var type = stack.itemType.Value;
            stock[type] = stack.amount.Value;

            // A price taken just before the count, in this frame and since the town's last birth, was there to pay.
            if (_lastDecrease.TryGetValue((uid, type), out var decrease) && decrease.Frame == _census.Frame && decrease.Births == births)
                paidJustBefore[type] = decrease.Amount;
        }

        Births++;
        _birthsOf[uid] = births + 1;
        if (town is { hasPopulation: true, hasMaxPopulation: true } && town.population.Value >= town.maxPopulation.Value)
            Crowded++;

        if (!_unborn.TryGetValue(uid, out var queue))
            _unborn[uid] = queue = new Queue<Birth>();
        queue.Enqueue(new Birth(stock, paidJustBefore));
    }

    private void OnStackChanged(ItemEntity stack, int index, IComponent component)
    {
        if (component is not AmountComponent now || _before is not ({ } changed, var amount) || changed != stack)
            return;

        _before = null;
        if (now.Value < amount)
        {
            var owner = stack.owner.Uid;
            _lastDecrease[(owner, stack.itemType.Value)] = new Decrease(_census.Frame, amount - now.Value, _birthsOf.GetValueOrDefault(owner));
        }
    }

    private void OnMember(GameEntity unit)
    {
        if (!_created.Remove(unit) || !_unborn.TryGetValue(unit.settlement.Uid, out var queue) || !queue.TryDequeue(out var birth))
            return;

        foreach (var (type, amount) in _prices.GetPrice(unit.objectType.Value).Price)
        {
            if (birth.Stock.GetValueOrDefault(type) < amount && birth.PaidJustBefore.GetValueOrDefault(type) < amount)
            {
                Short++;
                return;
            }
        }
    }

    private sealed record Birth(Dictionary<EItemType, int> Stock, Dictionary<EItemType, int> PaidJustBefore);

    private readonly record struct Decrease(int Frame, int Amount, int Births);
}
