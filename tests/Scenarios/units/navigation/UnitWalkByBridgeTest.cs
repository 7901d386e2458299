/*
 * Checks that a human crosses shallow water on a wooden pier, and only if no cell of it is
 * missing. The pier is put together from three runs of cells, and its first and last cells serve
 * as the human's start and goal, so the order of the cells in each case matters.
 */
namespace Islewright.Scenarios.Units.Navigation;

public sealed class UnitWalkByBridgeTest : ANavigationTest
{
    private static readonly Vector2Short[] West = [new(4, 9), new(5, 9), new(6, 9), new(7, 9), new(7, 8)];
    /// <summary>
    /// Joins (7, 8) to (10, 8). Without it the two shore parts remain, with the same start (4, 9)
    /// and goal (14, 9), but two cells of water lie between them.
    /// </summary>
    private static readonly Vector2Short[] Bend = [new(7, 7), new(8, 7), new(9, 7), new(10, 7)];
    private static readonly Vector2Short[] East = [new(10, 8), new(10, 9), new(11, 9), new(12, 9), new(13, 9), new(14, 9)];

    public static TheoryData<ValueSource> ValueSources =>
    [
        new ValueSource("a pier from shore to shore", [.. West, .. Bend, .. East], Timeout: 4, Arrives: true),
        new ValueSource("a pier with a gap", [.. West, .. East], Timeout: 20, Arrives: false),
    ];

    [Theory]
    [MemberData(nameof(ValueSources))]
    public void Human_crosses_water_on_a_pier_only_where_it_is_whole(ValueSource source)
    {
        StartOn(16, ETileType.ShallowWater);
        CreateBridge(source.BridgePoints);

        var human = PlaceHuman(source.BridgePoints[0]);
        human.ReplaceSpeed(10);
        Walk(human, source.BridgePoints[^1], source.Timeout, source.Arrives);
    }

    private static void CreateBridge(Vector2Short[] cells) => Build(EObjectType.WoodenPier, cells);

    public sealed record ValueSource(string Name, Vector2Short[] BridgePoints, float Timeout, bool Arrives)
    {
        public override string ToString() => Name;
    }
}
