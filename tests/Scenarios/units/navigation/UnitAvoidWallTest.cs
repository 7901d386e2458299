/*
 * Checks that a human finds its way round wooden walls and stays out of them when they leave no
 * way. Each case supplies walls, two end points and the expected outcome; the test raises the
 * walls on forest ground before it places the human, and Walk does the checking.
 */
namespace Islewright.Scenarios.Units.Navigation;

public sealed class UnitAvoidWallTest : ANavigationTest
{
    /// <summary>
    /// In the first case the middle wall is open only at (8, 7) and (8, 8), while the columns at x
    /// = 6 and x = 10 block the straight line to that gap.
    /// </summary>
    public static TheoryData<ValueSource> ValueSources =>
    [
        new ValueSource(
            "walls with a way round",
            [Column(8, 16, 9), Column(8, 0, 6), Column(6, 13, 2), Column(10, 13, 2)],
            new(4, 8), new(12, 8), Timeout: 20, Arrives: true),
        new ValueSource("a wall across the whole map", [Column(8, 16, 0)], new(6, 8), new(10, 8), Timeout: 4, Arrives: false),
    ];

    [Theory]
    [MemberData(nameof(ValueSources))]
    public void Human_goes_round_walls_where_there_is_a_way_and_never_steps_into_one(ValueSource source)
    {
        StartOn(16, ETileType.GroundForest);
        CreateWall(source.Walls);

        Walk(PlaceHuman(source.StartPoint), source.EndPoint, source.Timeout, source.Arrives);
    }

    private static void CreateWall(Vector2Short[][] walls) => Build(EObjectType.WoodenWall, walls.SelectMany(wall => wall));

    /// <summary>
    /// Both ends are included and either may be the greater: Column(8, 16, 9) runs down through 8
    /// cells, and equal ends give one cell.
    /// </summary>
    private static Vector2Short[] Column(int x, int fromY, int toY) =>
        [.. Enumerable.Range(0, Math.Abs(toY - fromY) + 1).Select(i => new Vector2Short(x, fromY + i * Math.Sign(toY - fromY)))];

    public sealed record ValueSource(
        string Name, Vector2Short[][] Walls, Vector2Short StartPoint, Vector2Short EndPoint, float Timeout, bool Arrives)
    {
        public override string ToString() => Name;
    }
}
