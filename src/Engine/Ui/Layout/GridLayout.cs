namespace Islewright.Engine.Ui.Layout;

/// <summary>
/// Equal cells from the top left. Members run along <paramref name="axis"/> and start a new line after every
/// <paramref name="cellsPerLine"/>.
/// </summary>
public sealed class GridLayout(Axis axis, int cellsPerLine) : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    protected override Vector2 Arrange(List<UiRect> members)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < members.Count; i++)
        {
            var (line, place) = Math.DivRem(i, cellsPerLine);
            var corner = (axis == Axis.Horizontal ? new Vector2(place, line) : new Vector2(line, place)) * (CellSize + Spacing);
            members[i].SizeDelta = CellSize;
            Put(members[i], corner);
            size = Vector2.Max(size, corner + CellSize);
        }

        return size;
    }
}
