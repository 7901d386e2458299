namespace Game.Services.Vision;

/// <summary>The tiles of a rectangle, row by row from the bottom, without a list of them. The default area is empty.</summary>
public readonly struct TileArea(IMapEntityHolder tiles, RectPoints rect)
{
    public int Count => rect.width * rect.height;

    public MapEntity this[int index] => tiles.GetEntity(rect.x + index % rect.width, rect.y + index / rect.width);

    public bool Contains(Vector2Short cell) => rect.Contains(cell);
}
