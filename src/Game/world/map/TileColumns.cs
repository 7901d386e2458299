namespace Islewright.World.Map;

/// <summary>
/// Lets <c>foreach</c> walk a rectangle on the map column by column, upwards and to the right, without allocating.
/// </summary>
public struct TileColumns(IMapEntityHolder tiles, RectPoints rect)
{
    private int _x = rect.x;
    private int _y = rect.y - 1;

    public readonly MapEntity Current => tiles.GetEntity(_x, _y);

    public readonly TileColumns GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++_y > rect.yMax)
            (_x, _y) = (_x + 1, rect.y);
        return _x <= rect.xMax && _y <= rect.yMax;
    }
}
