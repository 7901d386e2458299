/*
 * Holds plain settable values without any logic. A new instance has both sizes at zero and every
 * collection empty, so it describes a map without tiles until it is filled.
 */
namespace Islewright.Persistence.State;

/// <summary>A copy of every per-tile store of the map.</summary>
public sealed class MapState
{
    /// <summary>
    /// Setting Width or Height resizes none of the arrays below.
    /// </summary>
    public int Width { get; set; }
    public int Height { get; set; }
    public Uid[] Uids { get; set; } = [];
    public ETileType[] TileTypes { get; set; } = [];
    public MapIndexedComponents<Uid>.State PlacedOnTile { get; set; } = new([], []);
    public MapComponents<int>.State Burnts { get; set; } = new([], []);
    public MapComponents<int>.State Fires { get; set; } = new([], []);
    public MapComponents<float>.State Timeouts { get; set; } = new([], []);
    public int[] NotSleeps { get; set; } = [];
    public int[] SpriteIndexes { get; set; } = [];
}
