/*
 * Reads the named lists of tile types from the content and checks them while turning all but one
 * into masks. The constructor takes each list it knows out of the dictionary, so a missing name
 * fails at once and a leftover one fails at the end. Load is the only way to get an instance.
 */
using Islewright.Engine.Storage;

namespace Islewright.World.Terrain;

public sealed class TileLayersDatabase : ITileLayersDatabase
{
    private const string File = "config/tile-layers.json";

    private TileLayersDatabase(Dictionary<string, ETileType[]> lists)
    {
        TileLayers = Take("tileLayers");
        // TileLayersService finds the next step by comparing values along this array, so it must
        // ascend: 2, 5, 3 is refused because it sorts to 2, 3, 5.
        if (!TileLayers.SequenceEqual(TileLayers.Order()))
            throw new ContentException(File, "tileLayers", "must run from the lowest type to the highest");

        // A new set needs its own line here; with only its list in the file, the check for
        // leftovers would throw.
        ActiveLayers = Mask("activeLayers");
        LandLayers = Mask("landLayers");
        GrassLayers = Mask("grassLayers");
        GrassGroundLayers = Mask("grassGroundLayers");
        AllowGardenBedLayers = Mask("allowGardenBedLayers");
        AllowWalkway = Mask("allowWalkway");
        DestroyByLighting = Mask("destroyByLighting");
        Dirt = Mask("dirt");
        FireResistantLayers = Mask("fireResistantLayers");
        FireDistributeLayers = Mask("fireDistributeLayers");
        AllowForSnow = Mask("allowForSnow");
        SnowLayers = Mask("snowLayers");
        LiquidLayers = Mask("liquidLayers");
        LavaLayers = Mask("lavaLayers");
        UnderShadowLayers = Mask("underShadowLayers");
        WaterLayers = Mask("waterLayers");
        WaterGroundLayers = Mask("waterGroundLayers");
        // Must stay after the last Take, which has removed all the known names by then.
        if (lists.Count > 0)
            throw new ContentException(File, lists.Keys.First(), "is not a known set");

        int Mask(string field) => TileMasks.Of(Take(field));

        // Removes the list as it returns it, so a second call for the same field would report it
        // missing.
        ETileType[] Take(string field) =>
            lists.Remove(field, out var types) ? types : throw new ContentException(File, field, "is missing");
    }

    public ETileType[] TileLayers { get; }
    public int ActiveLayers { get; }
    public int LandLayers { get; }
    public int GrassLayers { get; }
    public int GrassGroundLayers { get; }
    public int AllowGardenBedLayers { get; }
    public int AllowWalkway { get; }
    public int DestroyByLighting { get; }
    public int Dirt { get; }
    public int FireResistantLayers { get; }
    public int FireDistributeLayers { get; }
    public int AllowForSnow { get; }
    public int SnowLayers { get; }
    public int LiquidLayers { get; }
    public int LavaLayers { get; }
    public int UnderShadowLayers { get; }
    public int WaterLayers { get; }
    public int WaterGroundLayers { get; }

    public static TileLayersDatabase Load(ContentLibrary content) => new(content.Read<Dictionary<string, ETileType[]>>(File));
}
