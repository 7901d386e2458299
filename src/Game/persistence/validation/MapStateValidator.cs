/*
 * Checks the map of a saved world: first its size, then the arrays that cover all tiles, then the
 * stores that list only some tiles. Each of the three component stores goes through the generic
 * overload, with its own test for the values. The size leads because the later lengths and bounds
 * are measured against it. A map that agrees with itself but not with the settings fails as
 * WrongMapSize, not as damaged.
 */
using System.Runtime.InteropServices;
using Islewright.Persistence.Records;
using Islewright.Persistence.Slots;
using Islewright.World.Settings;
using static Islewright.Persistence.Validation.Soundness;

namespace Islewright.Persistence.Validation;

internal static class MapStateValidator
{
    public static void Validate(MapState map, MapSetting configured)
    {
        // Widened before multiplying: 65536 x 65536 would wrap to 0 in 32 bits and match an empty
        // array.
        var tiles = (long)map.Width * map.Height;
        Require(map is { Width: > 0, Height: > 0 } && map.TileTypes.Length == tiles, "The map");
        if (map.Width != configured.width || map.Height != configured.height)
        {
            throw new ProgressException(
                EProgressFailure.WrongMapSize,
                $"The map is {map.Width} x {map.Height}, not {configured.width} x {configured.height}");
        }

        Require(map.TileTypes.AreDefined(), nameof(map.TileTypes));
        // The cast reads the identifiers in place as plain numbers, which works because a Uid
        // holds one int and nothing else.
        Require(map.Uids.Length == tiles && AreDistinct(MemoryMarshal.Cast<Uid, int>(map.Uids)), nameof(map.Uids));
        Require(map.SpriteIndexes.Length == tiles, nameof(map.SpriteIndexes));
        Require(map.NotSleeps.Length == Bits.GetArrayLength((int)tiles, 32), nameof(map.NotSleeps));
        Validate(map, map.Burnts, nameof(map.Burnts), level => level >= 0);
        Validate(map, map.Fires, nameof(map.Fires), level => level >= 0);
        Validate(map, map.Timeouts, nameof(map.Timeouts), float.IsFinite);

        var (objects, places) = map.PlacedOnTile;
        Require(objects.Length == places.Length && !objects.Contains(Uid.Empty), nameof(map.PlacedOnTile));
        Require(places.SelectMany(place => place).All(tile => map.Contains(tile)), nameof(map.PlacedOnTile));
    }

    private static void Validate<T>(MapState map, MapComponents<T>.State store, string name, Func<T, bool> isSound)
        where T : struct
    {
        Require(store.Values.Length == store.Vectors.Length && store.Values.All(isSound), name);
        Require(store.Vectors.All(tile => map.Contains(tile)), name);
        // One number per tile is unique only after the bounds test above. At width 10, (3, 2)
        // gives 23, and so would (13, 1), which lies off the map.
        Require(AreDistinct(Array.ConvertAll(store.Vectors, tile => tile.x + map.Width * tile.y)), name);
    }
}
