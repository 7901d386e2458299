namespace Game.Services.Vision;

/// <summary>The tiles of a rectangle of the map, without a list of them. The default area is empty.</summary>
public readonly struct TileArea(IMap map, RectPoints rect)
{
    public int Count => rect.width * rect.height;

    public bool Contains(Vector2Short cell) => rect.Contains(cell);

    /// <summary>Whether any of its tiles is of a type in the mask.</summary>
    public bool AnyOf(int typeMask)
    {
        if (Count == 0)
            return false;

        // Row by row through the map's own types: reaching each through its tile cost two calls and a division.
        var types = map.TileTypes.ValueArray;
        var width = map.RectPoints.width;
        for (var y = rect.y; y < rect.y + rect.height; y++)
        {
            foreach (var type in types.Slice(rect.x + width * y, rect.width))
            {
                if (type.IsIn(typeMask))
                    return true;
            }
        }

        return false;
    }
}
