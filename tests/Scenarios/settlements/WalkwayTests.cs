/*
 * Follows walkways from the plan to the paved road, and through damage, loading and the loss of a
 * neighbour. The constructor starts a forest map with one settler and a stopped bot, so the
 * scenarios do the planning and paving themselves. PlanFromNewHut builds a hut at (10, 10) and
 * returns the cells planned from it, so the building to be reached must stand beforehand.
 * PaveNextCell asks the service for a cell and has a settler pave it.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Settlements.Buildings.Systems;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Walkways;
using Islewright.Tools.Catalog;
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Islewright.Scenarios.Settlements;

public sealed class WalkwayTests : ATownTest
{
    private readonly SettlementEntity _town;

    public WalkwayTests()
    {
        Start(64, ETileType.Forest);
        _town = TownOf(Settle(2, 2));

        // Left to itself, the town would plan fields in the way.
        StopBot(_town);
    }

    private static ISettlementWalkwayService Walkways => TestUtils.Get<ISettlementWalkwayService>();

    /// <summary>
    /// A plan includes both huts' own tiles and has no diagonal steps: to (13, 13) it takes three
    /// steps in y and three in x, seven cells in all. At (50, 10) the neighbour is forty tiles
    /// away, no walkway is added, and the joined text is empty.
    /// </summary>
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
        // The field covers x 13 to 15 and y 8 to 12, right across the straight line along y 10.
        var field = new GardenBedArea(new RectPoints(13, 8, 3, 5));
        _town.gardenBed.Value.Add(field);
        for (var y = 0; y < 20; y++)
            Paint(new Vector2Short(20, y), ETileType.Road);
        Build(EObjectType.HumanHut, 25, 10, _town);

        var cells = PlanFromNewHut();

        Assert.DoesNotContain(cells, cell => field.Zone.Contains(cell));
        // The road runs along x 20, so the plan stops one tile short of it and does not go on to
        // the hut at x 25.
        Assert.Equal(19, cells[^1].x);
    }

    [Fact]
    public void Finished_hut_gets_a_road_that_is_paved_mended_and_forgotten_with_its_neighbour()
    {
        var neighbour = Build(EObjectType.HumanHut, 36, 32, _town);
        var creation = TestUtils.Container.Create<WalkwayCreationSystem>();
        // The system is run by hand in the steps phase, and the handle ends this when the test is
        // over.
        using var running = Stage.Loop.On(FramePhase.Steps, creation.Execute);
        var hut = Build(EObjectType.HumanHut, 30, 32, _town, isCompleted: false);
        Assert.Empty(_town.walkways.Value);

        // Progress 0 completes the hut, and only then may a walkway appear; the bare foundation
        // above gave none.
        hut.ReplaceBuildingProgress(0);
        Wait(0.1f);
        var walkway = Assert.Single(_town.walkways.Value);
        var cells = walkway.PlannedWalkwayCells;
        var paver = Settle(30, 30);
        // The item is ignored: the list only makes the paver work once per planned cell, and the
        // cells must come up in planned order.
        Assert.Equal(cells, cells.Select(_ => PaveNextCell(paver)).ToArray());
        Assert.True(walkway.IsCompleted);

        // The huts at x 30 and 36 are far enough apart for index 3 to lie between them. A
        // completed walkway must offer a spoilt cell again.
        PaintWithTool(cells[3], EToolType.GroundForest);
        Assert.Equal(cells[3], PaveNextCell(paver));

        neighbour.isDestroyed = true;
        Wait(0.1f);
        Assert.Empty(_town.walkways.Value);
    }

    [Fact]
    public void Loaded_walkway_goes_on_where_its_road_ends()
    {
        Build(EObjectType.HumanHut, 15, 10, _town);
        var cells = PlanFromNewHut();
        // The first two cells are road before the save, so the loaded walkway has to go on with
        // the third, at index 2.
        Array.ForEach(cells[..2], cell => Paint(cell, ETileType.Road));

        SaveAndLoad();

        Assert.True(Walkways.TryGetWalkwayPositionInBuildingNeed(Assert.Single(Towns), out var next));
        Assert.Equal(cells[2], next);
    }

    private Vector2Short PaveNextCell(GameEntity paver)
    {
        Assert.True(Walkways.TryGetWalkwayPositionInBuildingNeed(_town, out var cell));
        Order(paver, EActionType.WalkwayMaking, Tile(cell.x, cell.y).uid, ETaskType.WalkwayMaking, ETargetType.Tile);
        Assert.Equal(ETileType.Road, Tile(cell.x, cell.y).tileType);
        return cell;
    }

    /// <summary>
    /// Without a walkway the result is an empty array. SingleOrDefault throws if the town has more
    /// than one, so a test should call this only once.
    /// </summary>
    private Vector2Short[] PlanFromNewHut()
    {
        Walkways.AddWalkwayFrom(_town, Build(EObjectType.HumanHut, 10, 10, _town));
        return _town.walkways.Value.SingleOrDefault()?.PlannedWalkwayCells ?? [];
    }
}
