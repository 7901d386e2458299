/*
 * Checks that a reset group cache behaves like a new one. One cache is filled, given a removal and
 * reset; then it and a fresh cache go through the same additions and removals and must end with
 * equal groups. Order counts as well as membership, because code that walks a group would
 * otherwise act differently in a second world than in a first.
 */
using Islewright.Settlements.Core;
using Islewright.Settlements.Support.Caches;

namespace Islewright.Tests.Settlements;

public sealed class SettlementEntityGroupCacheTests
{
    private static readonly Uid First = new(1);
    private static readonly Uid Second = new(2);
    private static readonly Uid Third = new(3);

    private readonly GameEntity[] _units;

    public SettlementEntityGroupCacheTests()
    {
        var game = new Contexts().game;
        _units = [.. Enumerable.Range(0, 6).Select(_ => game.CreateEntity())];
    }

    [Fact]
    public void The_next_world_finds_its_groups_in_the_order_a_new_cache_gives_and_nothing_of_the_last()
    {
        var reused = new SettlementEntityGroupCache<EUnitType>();
        Fill(reused, [(First, EUnitType.Warrior, 0), (First, EUnitType.Warrior, 1), (First, EUnitType.Warrior, 2),
            (Second, EUnitType.Worker, 3), (Second, EUnitType.Worker, 4)]);
        // The removal leaves a freed place in the middle of the group, which Reset must forget
        // along with the members.
        reused.Remove(First, _units[1], EUnitType.Warrior);
        reused.Reset();

        Assert.Equal(0, reused.GetCountInGroup(First, EUnitType.Warrior));
        Assert.Empty(reused.GetGroup(Second, EUnitType.Worker));

        // The same settlement and group again, and a settlement that takes over another's set; each with a removal, so that a
        // freed place is filled as in a new set.
        (Uid, EUnitType, int)[] nextWorld = [(First, EUnitType.Warrior, 5), (First, EUnitType.Warrior, 2),
            (First, EUnitType.Warrior, 0), (Third, EUnitType.Worker, 1), (Third, EUnitType.Worker, 3)];
        var fresh = new SettlementEntityGroupCache<EUnitType>();
        foreach (var cache in new[] { reused, fresh })
        {
            Fill(cache, nextWorld);
            cache.Remove(First, _units[2], EUnitType.Warrior);
            // Unit 1 was the first of two, so unit 2, added next, fills a gap ahead of unit 3.
            cache.Remove(Third, _units[1], EUnitType.Worker);
            Fill(cache, [(First, EUnitType.Warrior, 4), (Third, EUnitType.Worker, 2)]);
        }

        foreach (var (settlement, group) in new[] { (First, EUnitType.Warrior), (Third, EUnitType.Worker), (Second, EUnitType.Worker) })
            Assert.Equal(fresh.GetGroup(settlement, group), reused.GetGroup(settlement, group));
        // Units 5, 2 and 0 went in, 2 was removed and 4 took its place, so 4 stands in the middle
        // and not at the end.
        Assert.Equal([_units[5], _units[4], _units[0]], reused.GetGroup(First, EUnitType.Warrior));
    }

    private void Fill(SettlementEntityGroupCache<EUnitType> cache, (Uid Settlement, EUnitType Group, int Unit)[] members)
    {
        foreach (var (settlement, group, unit) in members)
            cache.Add(settlement, _units[unit], group);
    }
}
