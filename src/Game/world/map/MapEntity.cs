/*
 * Pairs a tile position with the map whose stores hold that tile's data. The handle itself keeps
 * no tile state: each getter reads the store when asked and each mutator writes through at once,
 * so copies of a handle see one another's changes. Drawing, shadows and random variants are left
 * to the map service, which calls these mutators.
 */
namespace Islewright.World.Map;

/// <summary>A handle on one tile. Handles are equal when their positions are.</summary>
public readonly struct MapEntity(Vector2Short vector, IMap map) : IEquatable<MapEntity>
{
    /// <summary>No tile. It has a position and can be compared; nothing else may be asked of it.</summary>
    public static readonly MapEntity Empty = new(new Vector2Short(-1, -1), null!);

    public Vector2Short tilePosition => vector;
    public Uid uid => map.Uids.Get(vector);
    public ETileType tileType => map.TileTypes.Get(vector);
    public Uid placedOnTile => map.PlacedOnTile.Get(vector);
    public bool hasPlacedOnTile => map.PlacedOnTile.Has(vector);
    public int spriteIndex => map.SpriteIndexes.Get(vector);
    public int fire => map.Fires.Get(vector);
    public bool hasFire => map.Fires.Has(vector);
    public int burnt => map.Burnts.Get(vector);
    public bool hasBurnt => map.Burnts.Has(vector);
    public bool hasTimeout => map.Timeouts.Has(vector);
    /// <summary>
    /// The store lists the tiles that are awake, so a tile with no entry there counts as asleep.
    /// </summary>
    public bool isSleep => !map.NotSleeps.Has(vector);

    /// <summary>Draws nothing: everyone but the map service changes a type through that service.</summary>
    public void ReplaceTileType(ETileType type) => map.TileTypes.Replace(vector, type);

    public void AddPlacedOnTile(Uid placed) => map.PlacedOnTile.Set(vector, placed);

    /// <summary>
    /// Makes the same store call as AddPlacedOnTile; neither checks here whether the tile is free
    /// or taken.
    /// </summary>
    public void ReplacePlacedOnTile(Uid placed) => map.PlacedOnTile.Set(vector, placed);

    public void RemovePlacedOnTile() => map.PlacedOnTile.Remove(vector);

    public void ReplaceSpriteIndex(int tileIndex) => map.SpriteIndexes.Replace(vector, tileIndex);

    public void ReplaceFire(int value) => map.Fires.Replace(vector, value);

    public void RemoveFire() => map.Fires.Remove(vector);

    public void ReplaceBurnt(int value) => map.Burnts.Replace(vector, value);

    public void RemoveBurnt() => map.Burnts.Remove(vector);

    public void ReplaceTimeout(float value) => map.Timeouts.Replace(vector, value);

    public void RemoveTimeout() => map.Timeouts.Remove(vector);

    /// <summary>
    /// The flag is inverted: true removes the tile from the awake ones and false adds it.
    /// </summary>
    public void SetSleep(bool value)
    {
        if (value)
            map.NotSleeps.Remove(vector);
        else
            map.NotSleeps.Set(vector);
    }

    public static bool operator ==(MapEntity a, MapEntity b) => a.Equals(b);

    public static bool operator !=(MapEntity a, MapEntity b) => !a.Equals(b);

    /// <summary>
    /// The map is not compared, so handles at (3, 4) on two maps are equal. This is also what lets
    /// a handle be compared with Empty, which has no map.
    /// </summary>
    public bool Equals(MapEntity other) => vector == other.tilePosition;

    public override bool Equals(object? other) => other is MapEntity tile && Equals(tile);

    /// <summary>
    /// Built from the position alone, to agree with Equals.
    /// </summary>
    public override int GetHashCode() => vector.GetHashCode();

    public override string ToString() => $"Tile {vector}";
}
