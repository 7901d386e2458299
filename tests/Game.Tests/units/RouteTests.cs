using Islewright.Units.Movement;
using Islewright.Units.Passability;
using Islewright.Units.Paths;
using Islewright.Units.State;

namespace Islewright.Tests.Units;

public sealed class RouteTests
{
    private const long Pier = 1;
    private const long Wall = 2;

    private static readonly MovingLayersVo OnFoot = new(EMoveType.Land, 1L << (int)ETileType.Ocean, Pier, Wall);

    private readonly AStarPathFindingParallelJob _search = new(iterations: 256);

    /// <summary>Rows run upwards: S start, T target, ~ water, = pier over water, # wall.</summary>
    [Theory]
    [InlineData("S....T", 3, "2,0 1,0 0,0")]
    [InlineData("S.T...", 9, "2,0 1,0 0,0")]
    [InlineData("S....T", 1, "0,0")]
    [InlineData("S....T", 0, "")]
    [InlineData("S#T/...", 9, "2,0 2,1 1,1 0,1 0,0")]
    [InlineData("S~T/.=.", 9, "2,0 2,1 1,1 0,1 0,0")]
    [InlineData(".../S#T/...", 9, "2,1 2,2 1,2 0,2 0,1")]
    [InlineData("..S.~T", 9, "0,0 1,0 2,0")]
    public void Route_is_the_first_cells_of_the_way_with_the_farthest_first(string map, byte capacity, string expected)
    {
        // Twice, because a search must not be misled by what the last one left in the buffers.
        Assert.Equal(expected, Route(map, capacity));
        Assert.Equal(expected, Route(map, capacity));
    }

    [Fact]
    public void Search_for_a_far_target_stops_at_its_budget_and_allocates_nothing()
    {
        var terrain = new Terrain(new RectPoints(0, 0, 400, 1), new ETileType[400], new long[400]);
        var request = new PathRequest(new(0, 0), new(399, 0), OnFoot, 255, []);
        _search.Execute(terrain, request);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _search.Execute(terrain, request);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new Vector2Int(254, 0), request.Path[0]);
    }

    [Fact]
    public void A_search_after_the_searches_have_used_up_their_numbers_finds_the_way_it_found_before()
    {
        // Behind water, so that the searches in between meet none of the cells that the first one met.
        const string Near = ".....~~../S#T..~~../.....~~..";
        const string Far = ".....~~.S/.....~~../.....~~.T";
        var before = Route(Near, 9);

        // As many as make the numbers run out at the last search, which takes the number that the first one had.
        for (var i = 0; i < ushort.MaxValue - 1; i++)
            Route(Far, 9);

        Assert.Equal(before, Route(Near, 9));
        Assert.Equal("2,1 2,2 1,2 0,2 0,1", before);
    }

    [Theory]
    [InlineData(0f, 0.5f, 0.5f, 0f, 2, ELookDirection.Right)]
    [InlineData(0.7f, 0.5f, 1f, 0.4f, 1, ELookDirection.Up)]
    [InlineData(0.7f, 5f, 1f, 1f, 0, ELookDirection.Up)]
    public void Walker_spends_its_step_in_squares_and_faces_the_last_stretch(
        float fromX, float step, float x, float y, int cellsLeft, ELookDirection look)
    {
        List<Vector2Int> path = [new(1, 1), new(1, 0), new((int)MathF.Round(fromX), 0)];

        var moved = new UnitMoveJob(deltaTime: 1).Execute(path, new Vector2(fromX, 0), step, ELookDirection.Down);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), moved.Position), 1e-4f);
        Assert.Equal((cellsLeft, look), (path.Count, moved.Look));
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(0.3f, 0.4f, 0.2f)]
    [InlineData(0.5f, 0.5f, 0.1f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.9f, 0f, 2f)]
    public void A_step_found_from_the_next_cell_alone_is_the_step_along_the_route(float x, float y, float speed)
    {
        var job = new UnitMoveJob(deltaTime: 1);
        List<Vector2Int> path = [new(3, 0), new(2, 0), new(1, 0)];

        var alone = job.StopShortOf(path[^1], new Vector2(x, y), speed, ELookDirection.Down);
        var walked = job.Execute(path, new Vector2(x, y), speed, ELookDirection.Down);

        // Found alone only when the step stops short of the cell, where the route is left as it was.
        Assert.Equal(path.Count == 3 ? walked : null, alone);
    }

    private string Route(string map, byte capacity)
    {
        var rows = map.Split('/');
        var cells = string.Concat(rows);
        var width = rows[0].Length;
        Vector2Int CellOf(char mark) => new(cells.IndexOf(mark) % width, cells.IndexOf(mark) / width);

        var terrain = new Terrain(
            new RectPoints(0, 0, width, rows.Length),
            [.. cells.Select(cell => cell is '~' or '=' ? ETileType.Ocean : ETileType.Plain)],
            [.. cells.Select(cell => cell switch { '=' => Pier, '#' => Wall, _ => 0 })]);
        var request = new PathRequest(CellOf('S'), CellOf('T'), OnFoot, capacity, []);

        _search.Execute(terrain, request);
        return string.Join(' ', request.Path.Select(cell => $"{cell.X},{cell.Y}"));
    }
}
