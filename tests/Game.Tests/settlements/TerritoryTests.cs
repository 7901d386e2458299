/*
 * Checks how settlement territory and banner colours are worked out from the shipped settings.
 * Grid tests put a building zone on an initially empty grid through SettlementGridService, then
 * ask about building room, distance or a random point; the service holds the rules and the grid
 * component holds the claims. Scripted rolls replace chance, so each expected cell or index can be
 * worked out by hand.
 */
using Ecs.Settlement.Components;
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core.Banners;
using Islewright.Settlements.Core.Territory;

namespace Islewright.Tests.Settlements;

public sealed class TerritoryTests
{
    /// <summary>
    /// At (10, 10) the first rectangle occupies cells 10 to 14 and the second claims cells 8 to 16
    /// on both axes.
    /// </summary>
    private static readonly BuildingZone Zone = new(new RectPoints(0, 0, 5, 5), new RectPoints(-2, -2, 9, 9));

    private readonly GridComponent _grid = new() { Value = [] };

    /// <summary>
    /// The occupied columns end at 14: a rectangle starting at x = 14 shares just that column,
    /// while one at 13 also covers a second and is refused.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(13, false)]
    public void Building_may_share_only_the_edge_of_an_occupied_area(int x, bool canBuild)
    {
        var service = Service();
        service.AddBuildingToGrid(_grid, Zone, new Vector2Short(10, 10));

        Assert.Equal(canBuild, SettlementGridService.CanBuildInSettlement(_grid, new RectPoints(x, 10, 3, 3)));
    }

    [Fact]
    public void Distance_is_measured_to_the_nearest_claimed_cell()
    {
        var service = Service();
        Assert.Equal(float.MaxValue, service.GetClosestSqrDistance(_grid, Vector2Short.zero));

        service.AddBuildingToGrid(_grid, Zone, new Vector2Short(10, 10));
        service.AddBuildingToGrid(_grid, Zone, new Vector2Short(40, 10));
        Assert.True(service.IsInside(_grid, new Vector2Short(16, 16)));
        // The nearest claimed column is 16, so 19 - 16 = 3, squared 9. Without that zone the
        // nearest is 40 - 2 = 38, which is 19 away.
        Assert.Equal(9f, service.GetClosestSqrDistance(_grid, new Vector2Short(19, 12)));

        service.RemoveBuildingFromGrid(_grid, new Vector2Short(10, 10));
        Assert.Equal(19f * 19f, service.GetClosestSqrDistance(_grid, new Vector2Short(19, 12)));
    }

    [Fact]
    public void Random_points_avoid_the_newest_zone_and_the_far_edges()
    {
        // The huge roll is held at the top of each range, so the draw would reach the last zone or
        // cell if it were on offer. The answer (15, 15) stops one short of the claimed edge at 16.
        var service = Service(int.MaxValue / 2);
        Assert.Null(service.GetRandomPoint(_grid));

        service.AddBuildingToGrid(_grid, Zone, new Vector2Short(10, 10));
        service.AddBuildingToGrid(_grid, Zone, new Vector2Short(40, 10));
        Assert.Equal(new Vector2Short(15, 15), service.GetRandomPoint(_grid));
    }

    [Fact]
    public void Colours_repeat_only_once_the_palette_is_used_up()
    {
        var palette = SettlementColorsDatabase.Load(ContentLibrary.Shipped);
        var banners = new SettlementMaterialService(new Contexts().settlement, new ScriptedRandom(3, 0, 5), palette);
        banners.Initialize();
        var size = palette.GetColors().Length;

        var indexes = Enumerable.Range(0, 2 * size).Select(_ => banners.PickOutMaterialIndex()).ToArray();

        // Sorted, two rounds of draws give each index exactly once; within one round no colour
        // comes twice.
        Assert.Equal(Enumerable.Range(0, 2 * size), indexes.Order());
        Assert.All(indexes.Chunk(size), round => Assert.Distinct(round.Select(index => banners.GetMaterial(index).Color)));
    }

    private static SettlementGridService Service(int roll = 0) => new(
        SettlementGridSettingsDatabase.Load(ContentLibrary.Shipped), new ScriptedRandom(roll),
        BuildingParametersDatabase.Load(ContentLibrary.Shipped));
}
