using Islewright.Devtools.Harness;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Walkways;

namespace Islewright.Scenarios.Settlements;

public sealed class WalkwayTests : ATownTest
{
    private readonly SettlementEntity _town;

    public WalkwayTests()
    {
        Start(64, ETileType.Forest);
        _town = TownOf(Settle(2, 2));

        // Left to itself, the town would plan fields in the way.
        TestUtils.Get<ISettlementBotManager>().RemoveBotFor(_town);
    }

    private static ISettlementWalkwayService Walkways => TestUtils.Get<ISettlementWalkwayService>();

    [Theory]
    [InlineData(15, 10, "10,10 11,10 12,10 13,10 14,10 15,10")]
    [InlineData(13, 13, "10,10 10,11 10,12 10,13 11,13 12,13 13,13")]
    [InlineData(50, 10, "")]
    public void Walkway_leads_to_the_nearest_building_unless_that_is_too_far(int x, int y, string cells)
    {
        Build(EObjectType.HumanHut, x, y, _town);

        Assert.Equal(cells, string.Join(' ', PlanFromNewHut().Select(cell => $"{cell.x},{cell.y}")));
    }

    [Fact]
    public void Walkway_goes_around_fields_and_ends_before_a_road()
    {
        var field = new GardenBedArea(new RectPoints(13, 8, 3, 5));
        _town.gardenBed.Value.Add(field);
        for (var y = 0; y < 20; y++)
            Paint(new Vector2Short(20, y), ETileType.Road);
        Build(EObjectType.HumanHut, 25, 10, _town);

        var cells = PlanFromNewHut();

        Assert.DoesNotContain(cells, cell => field.Zone.Contains(cell));
        Assert.Equal(19, cells[^1].x);
    }

    [Fact]
    public void Cells_are_handed_out_until_made_and_go_with_their_building()
    {
        var neighbour = Build(EObjectType.HumanHut, 15, 10, _town);
        var cells = PlanFromNewHut();

        Array.ForEach(cells, cell => Walkways.CompleteWalkwayCell(_town, cell));
        Assert.False(Walkways.TryGetWalkwayPositionInBuildingNeed(_town, out _));

        Walkways.ReleaseWalkwayCell(_town, cells[2]);
        Assert.True(Walkways.TryGetWalkwayPositionInBuildingNeed(_town, out var needed));
        Assert.Equal(cells[2], needed);

        neighbour.isDestroyed = true;
        Wait(0.1f);
        Assert.Empty(_town.walkways.Value);
    }

    private Vector2Short[] PlanFromNewHut()
    {
        Walkways.AddWalkwayFrom(_town, Build(EObjectType.HumanHut, 10, 10, _town));
        return _town.walkways.Value.SingleOrDefault()?.PlannedWalkwayCells ?? [];
    }
}
