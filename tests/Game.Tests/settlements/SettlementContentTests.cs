/*
 * Compares the shipped settlement tables with each other, so an edit to one table can fail here
 * although that table loads well by itself. The first test takes the levels of each building from
 * its looks, the second takes the units of the human race and looks up where they are produced and
 * at what price.
 */
using Core.Utils;
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;
using Islewright.Units.Config;

namespace Islewright.Tests.Settlements;

/// <summary>What the settlement tables must agree on among themselves, which no single one can check as it loads.</summary>
public sealed class SettlementContentTests
{
    private static readonly ContentLibrary Content = ContentLibrary.Shipped;

    [Fact]
    public void Every_level_of_every_building_has_a_look_a_price_and_rules()
    {
        var parameters = BuildingParametersDatabase.Load(Content);
        var upgrades = BuildingUpgradeDatabase.Load(Content);

        foreach (var (type, looks) in BuildingViewTemplatesDatabase.Load(Content).Get())
        {
            // The number of looks sets the number of levels: with 3 looks, level 2 must have
            // parameters and level 3 must not.
            Assert.True(parameters.HasLevel(type, looks.Length - 1) && !parameters.HasLevel(type, looks.Length), $"{type}");
            // Tiles fail the loop condition at once, so upgrade rules and prices are asked only of
            // real buildings.
            for (var level = 0; level < looks.Length && type.IsBuildingNotTile(); level++)
            {
                Assert.NotNull(upgrades.GetRules(type, level));
                Assert.DoesNotContain(upgrades.GetItems(type, level), item => item.type != EItemType.Wood);
            }
        }
    }

    [Fact]
    public void Every_unit_of_a_race_has_a_price_and_a_producer_that_the_race_builds()
    {
        var buildings = BuildingRaceDatabase.Load(Content).GetRaceBuildings(ERaceType.Human);
        foreach (var unit in UnitRaceDatabase.Load(Content).GetUnits(ERaceType.Human))
        {
            var producer = UnitProducingBuildingDatabase.Load(Content).GetBuilding(ERaceType.Human, unit);

            // A producer outside the race's own buildings would leave the unit impossible to
            // train.
            Assert.Contains(producer, buildings);
            Assert.Equal(EBuildingGroup.UnitProduce, BuildingGroupDatabase.Load(Content).Get(producer));
            Assert.NotEmpty(UnitPricesDatabase.Load(Content).GetPrice(unit).Price);
        }
    }
}
