/*
 * Checks which towns the combat processor considers for a raid, and in what order. ListedAttitudes
 * supplies a fixed list of feelings, and WeighedTowns notes a settlement whenever its unit count
 * is asked for, so the order of those questions shows the order of weighing. Members the processor
 * should not need throw, which makes an unexpected call fail the test.
 */
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Processors;
using Islewright.Settlements.Core;
using Islewright.Settlements.Support.Caches;
using Islewright.Settlements.Support.Diplomacy;

namespace Islewright.Tests.Settlements;

public sealed class RaidOrderTests
{
    private readonly SettlementContext _settlements = new Contexts().settlement;

    [Fact]
    public void Enemies_are_weighed_least_hated_first_equals_in_their_listed_order_and_never_a_friend_or_a_deserted_town()
    {
        var home = Town(1, people: 5);
        foreach (var uid in new[] { 2, 3, 4, 5, 8 })
            Town(uid, people: 3);
        Town(6, people: 0);
        // Towns 3 and 5 share -0.2 and keep their listed order, then come 4 at -0.5 and 2 at -1.
        // Town 6 has no people, 7 has no entity and 8 is liked, so these three drop out although 6
        // and 7 are hated less than some that stay.
        var diplomacy = new ListedAttitudes([(2, -1f), (3, -0.2f), (4, -0.5f), (6, -0.1f), (5, -0.2f), (7, -0.3f), (8, 0.3f)]);
        var weighed = new WeighedTowns();
        var combat = new CombatSettlementBotProcessor(_settlements, diplomacy, weighed, null!, null!, new ScriptedRandom(0));

        var bot = new SettlementBotContext(BehaviourParameters.One.Normalized, home, null!);
        // The processor is called ten times with the same bot, yet each enemy may turn up only
        // once in the list checked below.
        for (var frame = 0; frame < 10; frame++)
            combat.Execute([bot]);

        Assert.Equal([new Uid(3), new Uid(5), new Uid(4), new Uid(2)], weighed.Towns);
    }

    private SettlementEntity Town(int uid, int people)
    {
        var town = _settlements.CreateEntity();
        town.AddUid(new Uid(uid));
        town.AddPopulation(people);
        return town;
    }

    private sealed class ListedAttitudes((int Uid, float Attitude)[] attitudes) : ISettlementDiplomaticService
    {
        public void Add(Uid settlementUid) => throw new NotSupportedException();

        public void Remove(Uid settlementUid) => throw new NotSupportedException();

        public void ApplyEvent(Uid fromSettlement, Uid toSettlement, ADiplomaticEvent diplomaticEvent) =>
            throw new NotSupportedException();

        public List<UnitAttitude<Uid>> GetAttitudes(Uid settlementUid)
        {
            var list = new List<UnitAttitude<Uid>>();
            GetAttitudes(settlementUid, list);
            return list;
        }

        /// <summary>
        /// The settlement asked about is ignored: the same attitudes are given for any town,
        /// appended to whatever the list already holds.
        /// </summary>
        public void GetAttitudes(Uid settlementUid, List<UnitAttitude<Uid>> into) =>
            into.AddRange(attitudes.Select(other => new UnitAttitude<Uid>(new Uid(other.Uid), other.Attitude)));
    }

    /// <summary>No town has warriors; the workers of each town weighed as an enemy are counted in the order of weighing.</summary>
    private sealed class WeighedTowns : ISettlementUnitCache
    {
        public List<Uid> Towns { get; } = [];

        public void AddUnit(GameEntity gameEntity, EUnitType unitType) => throw new NotSupportedException();

        public void RemoveUnit(Uid settlementUid, GameEntity gameEntity, EUnitType unitType) => throw new NotSupportedException();

        public SettlementEntities GetUnitsWithType(Uid settlementUid, EUnitType unitType) => default;

        public UnitTypeValueTable<int>.EntryList GetSettlementUnits(Uid settlementUid) => default;

        /// <summary>
        /// The question itself is what gets recorded. The fixed answer of 1 gives the towns equal
        /// strength, so counts cannot affect their order.
        /// </summary>
        public int GetSettlementUnitsCount(Uid settlementUid, EUnitType unitType)
        {
            Towns.Add(settlementUid);
            return 1;
        }
    }
}
