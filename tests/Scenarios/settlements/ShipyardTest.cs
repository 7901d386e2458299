/*
 * Plays a shipyard on small hand-made maps, asking the shipyard service and the building service's
 * site search. One scenario lays piers by hand and compares the next pier position as planks are
 * added and lost. The other lets the site search choose a place on a straight coast, turned four
 * ways, and checks the orientation recorded for the shipyard built there. Destroying a building
 * only sets a flag, so a short wait precedes the next question to the service.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Scenarios.Settlements;
using Islewright.Settlements.Buildings.Sea;
using Islewright.Settlements.Core;

namespace Tests.Integration.Game.Settlement;

public sealed class ShipyardTest : ATownTest
{
    private static IShipyardService Shipyards => TestUtils.Get<IShipyardService>();

    [Fact]
    public void Shipyard_lays_a_pier_plank_by_plank_out_to_sea_and_relays_a_lost_one_but_inland_lays_none()
    {
        // Land covers y 0 to 23 and water starts at 24, so the shipyard at y 20 is near the sea
        // and the one at y 5 is not.
        Start(64, (_, y) => y < 24 ? ETileType.Forest : ETileType.ShallowWater);
        var inland = Build(EObjectType.Shipyard, 40, 5).uid.Value;
        var shipyard = Build(EObjectType.Shipyard, 20, 20);
        var uid = shipyard.uid.Value;
        Assert.False(Shipyards.CanBuildPier(inland));
        Assert.Equal(new ShipyardData(uid, new Vector2Short(20, 24), Vector2Short.up), Shipyards.Get(uid));

        Build(EObjectType.WoodenPier, 20, 24);
        var middle = Build(EObjectType.WoodenPier, 20, 25);
        Assert.Equal(new Vector2Short(20, 26), Shipyards.GetNextPierPosition(uid));
        Build(EObjectType.WoodenPier, 20, 26);
        // With planks at y 24, 25 and 26 the pier is complete, and null stands for nothing left to
        // lay.
        Assert.Null(Shipyards.GetNextPierPosition(uid));

        middle.isDestroyed = true;
        Wait(0.1f);
        Assert.Equal(new Vector2Short(20, 25), Shipyards.GetNextPierPosition(uid));

        shipyard.isDestroyed = true;
        Wait(0.1f);
        Assert.Null(Shipyards.Get(uid));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void Town_on_a_straight_coast_builds_its_shipyard_facing_the_sea(int seawardX, int seawardY)
    {
        // The offset from the centre is projected on the seaward direction, so one formula gives
        // four coasts: for (1, 0) water starts at x 42, for (-1, 0) it covers x 22 and below.
        Start(64, (x, y) => (x - 32) * seawardX + (y - 32) * seawardY > 9 ? ETileType.ShallowWater : ETileType.Forest);
        var town = TownOf(Settle(32, 32));
        Build(EObjectType.HumanMainHut, 32, 30, town);

        Vector2Short? site = null;
        WaitUntil("a site is found", () => (site = FindSite(town)) is not null);
        var shipyard = Build(EObjectType.Shipyard, site!.Value.x, site.Value.y, town);

        Assert.Equal(new Vector2Short(seawardX, seawardY), Shipyards.Get(shipyard.uid.Value)?.Orientation);
    }

    private static Vector2Short? FindSite(SettlementEntity town) =>
        TestUtils.Get<ISettlementBuildingService>().GetPositionForBuilding(town.uid.Value, EObjectType.Shipyard, default);
}
