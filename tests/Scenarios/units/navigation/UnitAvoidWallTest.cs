namespace Islewright.Scenarios.Units.Navigation;

public sealed class UnitAvoidWallTest : ANavigationTest
{
    public static TheoryData<ValueSource> ValueSources =>
    [
        new ValueSource(
            "Unit avoid wall",
            [Column(8, 16, 9), Column(8, 0, 6), Column(6, 13, 2), Column(10, 13, 2)],
            new(4, 8), new(12, 8), Timeout: 20, SuccessResult: true),
        new ValueSource("Unit cannot avoid wall", [Column(8, 16, 0)], new(6, 8), new(10, 8), Timeout: 4, SuccessResult: false),
    ];

    [Theory]
    [MemberData(nameof(ValueSources))]
    public void UnitAvoidWall(ValueSource source)
    {
        StartOn(16, ETileType.GroundForest);
        CreateWall(source.Walls);

        Walk(PlaceHuman(source.StartPoint), source.EndPoint, source.Timeout, source.SuccessResult);
    }

    private static void CreateWall(Vector2Short[][] walls) => Build(EObjectType.WoodenWall, walls.SelectMany(wall => wall));

    private static Vector2Short[] Column(int x, int fromY, int toY) =>
        [.. Enumerable.Range(0, Math.Abs(toY - fromY) + 1).Select(i => new Vector2Short(x, fromY + i * Math.Sign(toY - fromY)))];

    public sealed record ValueSource(
        string Name, Vector2Short[][] Walls, Vector2Short StartPoint, Vector2Short EndPoint, float Timeout, bool SuccessResult)
    {
        public override string ToString() => Name;
    }
}
