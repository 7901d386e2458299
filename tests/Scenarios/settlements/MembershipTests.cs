/*
 * Follows who belongs to a settlement, who leads it and what keeps it in existence, including
 * across a save and load. The constructor starts an all-forest map before each test. Settlers are
 * placed directly and join or found a town by distance, after which the tests remove members or
 * buildings and read the town's counters. A town lasts as long as it has a member or a building,
 * so one without people can be saved and later taken over.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Support.Caches;
using Islewright.Settlements.Support.Research;
using Islewright.Tools.Health;
using Islewright.Units.Config;
using Islewright.Units.Items;

namespace Islewright.Scenarios.Settlements;

public sealed class MembershipTests : ATownTest
{
    public MembershipTests() => Start(64, ETileType.Forest);

    /// <summary>
    /// The two rows sit on either side of the limit: at 21 tiles the newcomer joins, at 22 he
    /// founds a second town.
    /// </summary>
    [Theory]
    [InlineData(21, 1)]
    [InlineData(22, 2)]
    public void Newcomer_joins_a_leader_within_reach(int distance, int towns)
    {
        // The leader must stay put, or the distance under test would change.
        Settle(10, 10).isBrainStopped = true;
        Settle(10 + distance, 10);

        Assert.Equal(towns, Towns.Length);
    }

    [Fact]
    public void Leadership_passes_on_and_the_last_loss_dissolves_the_settlement()
    {
        var (leader, heir) = (Settle(10, 10), Settle(10, 10));
        var town = TownOf(leader);
        var hut = Build(EObjectType.HumanMainHut, 12, 12, town);
        // Read now because the uid is still needed after the town has been dissolved.
        var uid = town.uid.Value;
        Give(town, EItemType.Wood, 1);

        Remove(leader);
        Assert.Equal((heir.uid.Value, 1, 1), (town.leader.Uid, town.population.Value, town.deaths.Value));

        Remove(heir);
        // Nobody is left, but the hut still holds the settlement together.
        Assert.Single(Towns);

        Remove(hut);
        Assert.Empty(Towns);
        Assert.Empty(TestUtils.Get<IItemService>().GetItems(uid));
    }

    [Fact]
    public void Corpse_gets_no_orders()
    {
        var corpse = Settle(10, 10);
        // Damage equal to full health kills, and the body stays as an entity that could wrongly be
        // given an action.
        TestUtils.Get<IDamageService>().Damage(corpse, corpse.maxHealth.Value);

        Wait(2f);

        Assert.True(corpse.isDead);
        Assert.False(corpse.hasAction);
    }

    [Fact]
    public void Loaded_town_has_its_territory_back_and_spends_its_saved_goods()
    {
        var town = TownOf(Settle(32, 31));
        Build(EObjectType.HumanMainHut, 32, 32, town);
        Build(EObjectType.HumanStrawLaboratory, 40, 32, town);
        WaitUntil("a field is planned", () => town.gardenBed.Value.Count > 0);
        var zones = town.grid.Value.ToHashSet();
        // Exactly the first price entry of one Human, given right before saving, so that the birth
        // after the load draws on saved goods.
        Give(town, EItemType.Food, TestUtils.Get<IUnitPricesDatabase>().GetPrice(EObjectType.Human).Price[0].amount);

        SaveAndLoad();

        town = Assert.Single(Towns);
        Assert.Equal(zones, town.grid.Value.ToHashSet());
        Assert.Equal((2, zones.Sum(zone => zone.SettlementArea.GetArea())), (town.buildings.Value, town.area.Value));
        Assert.Single(TestUtils.Get<ISettlementBuildingGroupCache>().GetBuildings(town.uid.Value));
        Assert.Single(TestUtils.Get<ISettlementLaboratoryService>().GetGroup(town.uid.Value));
        WaitUntil("a child is born", () => town.population.Value > 1, seconds: 10f);
    }

    [Fact]
    public void Loaded_ghost_town_is_led_by_whoever_moves_in()
    {
        var founder = Settle(32, 31);
        Build(EObjectType.HumanMainHut, 32, 32, TownOf(founder));
        Remove(founder);

        SaveAndLoad();

        Assert.False(Assert.Single(Towns).hasLeader);
        // Arguments are evaluated from left to right, so the settler has moved in before the
        // leader is read.
        Assert.Equal(Settle(30, 30).uid.Value, Assert.Single(Towns).leader.Uid);
    }

    /// <summary>
    /// Flags the entity and lets the game run briefly, since the town's counters and leader change
    /// only when the removal is processed.
    /// </summary>
    private void Remove(GameEntity entity)
    {
        entity.isDestroyed = true;
        Wait(0.1f);
    }
}
