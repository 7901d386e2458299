/*
 * Upgrades a hut and checks its level, health, housing, price and settler rule. For each test the
 * constructor founds a town of one, stops its bot and builds a finished hut, so nothing but the
 * scenario gives orders. One scenario has a builder carry out the upgrades and then reloads the
 * game; the other calls the building service directly, adding first the items and then the
 * settlers that an upgrade needs.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;
using Islewright.Units.Actions;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Islewright.Scenarios.Settlements;

/// <summary>The bot never orders an upgrade, so here the scenario does.</summary>
public sealed class UpgradeTests : ATownTest
{
    private readonly SettlementEntity _town;
    private readonly GameEntity _hut;

    public UpgradeTests()
    {
        _town = FoundTown(people: 1);
        StopBot(_town);
        _hut = Build(EObjectType.HumanHut, 24, 32, _town);
    }

    private static IBuildingService Buildings => TestUtils.Get<IBuildingService>();

    [Fact]
    public void Builder_raises_a_hut_level_by_level_and_a_load_keeps_the_last()
    {
        var builder = Assert.Single(Members(_town, EObjectType.Human));
        // Read before the upgrades, because the entities change in place; the health kept here is
        // the old maximum.
        var (housing, health) = (_town.maxPopulation.Value, _hut.maxHealth.Value);

        // The orders run from left to right: two take the hut from level 0 to 2, and the third
        // fails because no further level is offered.
        Assert.Equal([ETaskStatus.Success, ETaskStatus.Success, ETaskStatus.Failure], [Upgrade(), Upgrade(), Upgrade()]);
        Assert.Equal((2, false, housing), (_hut.level.Value, _hut.isUpgradable, _town.maxPopulation.Value));
        Assert.True(_hut.health.Value > health);

        SaveAndLoad();
        // After a load the hut and the town are looked up anew instead of through the fields,
        // which were filled before it.
        var loaded = Assert.Single(TestUtils.GetEntities(EObjectType.HumanHut));
        Assert.Equal(("building/HumanHut/2/complete", housing), (loaded.sprite.Value?.Name, Towns[0].maxPopulation.Value));

        ETaskStatus Upgrade() =>
            Order(builder, EActionType.BuildingUpgrade, _hut.uid.Value, ETaskType.Upgrade, ETargetType.GameEntity);
    }

    [Fact]
    public void Upgrade_is_offered_once_it_can_be_paid_and_is_ready_once_its_rules_hold()
    {
        var settlementBuildings = TestUtils.Get<ISettlementBuildingService>();
        var price = Assert.Single(TestUtils.Get<IBuildingUpgradeDatabase>().GetItems(EObjectType.HumanHut, 1));

        // One item short of the price, so exactly 1 must be reported as needed. This relies on the
        // town starting with none of that item.
        Give(_town, price.type, price.amount - 1);
        Assert.Equal([price with { amount = 1 }], Buildings.NeededItemsForBuilding(_town.uid.Value, EObjectType.HumanHut, 1));
        Assert.Empty(settlementBuildings.GetBuildingsForUpgrade(_town.uid.Value));

        Give(_town, price.type, 1);
        Assert.Equal([_hut], settlementBuildings.GetBuildingsForUpgrade(_town.uid.Value));

        Buildings.UpgradeBuilding(_hut);
        var settlersNeeded = Assert.Single(Buildings.GetRules(_hut)).Values.Value;
        // Settlers come one at a time, and readiness is denied at each count below the rule. The
        // check after the loop thus shows that the required number itself is enough.
        while (_town.population.Value < settlersNeeded)
        {
            Assert.False(Buildings.BuildingIsReadyForConstruction(_hut));
            Settle(32, 31);
        }

        Assert.True(Buildings.BuildingIsReadyForConstruction(_hut));
    }
}
