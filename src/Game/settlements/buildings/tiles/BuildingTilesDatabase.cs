/*
 * Loads the pictures of floor and wall buildings from one JSON file and looks them up by object
 * type. Load reads the two tables, passes each through OnePerKey with its own list of types, and
 * joins them into a single keyed table. A caller gets a record by type and then asks it for the
 * picture that fits the joined sides.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Settlements.Buildings.Tiles;

/// <summary>The pictures of one tile building, each named for the sides on which it joins its neighbours.</summary>
public sealed record BuildingTilesVo(
    EObjectType ObjectType,
    TileAsset UpConnect, TileAsset DownConnect, TileAsset RightConnect, TileAsset LeftConnect,
    TileAsset UpDownConnect, TileAsset RightLeftConnect,
    TileAsset UpRightConnect, TileAsset UpLeftConnect, TileAsset DownRightConnect, TileAsset DownLeftConnect,
    TileAsset UpRightDownConnect, TileAsset UpLeftDownConnect, TileAsset RightUpLeftConnect, TileAsset RightDownLeftConnect,
    TileAsset CrossConnect)
{
    /// <summary>In the order of the direction masks 1 to 15.</summary>
    public TileAsset[] Tiles { get; } =
    [
        UpConnect, DownConnect, UpDownConnect, LeftConnect, UpLeftConnect, DownLeftConnect, UpLeftDownConnect, RightConnect,
        UpRightConnect, DownRightConnect, UpRightDownConnect, RightLeftConnect, RightUpLeftConnect, RightDownLeftConnect,
        CrossConnect,
    ];

    /// <summary>
    /// Mask 9, up and right, gives index 8, which is UpRightConnect. None would give index -1, so a
    /// tile without neighbours borrows UpConnect.
    /// </summary>
    public TileAsset GetTile(EDirectionType directions) =>
        directions == EDirectionType.None ? UpConnect : Tiles[(int)directions - 1];
}

public interface IBuildingTilesDatabase
{
    /// <summary>
    /// The type must be a floor or a wall, as the table is keyed by those two lists.
    /// </summary>
    BuildingTilesVo Get(EObjectType type);
}

public sealed class BuildingTilesDatabase(BuildingTilesVo[] records)
    : KeyedTable<EObjectType, BuildingTilesVo>(records, [.. BuildingTypes.Floors, .. BuildingTypes.Walls]), IBuildingTilesDatabase
{
    private const string File = "config/building-tiles.json";

    public static BuildingTilesDatabase Load(ContentLibrary content)
    {
        // Taken apart by position: BuildingBridgeTiles becomes the floors, BuildingWallTiles the
        // walls.
        var (floors, walls) = content.Read<Tables>(File);
        return new BuildingTilesDatabase(
        [
            .. floors.OnePerKey(File, record => record.ObjectType, BuildingTypes.Floors),
            .. walls.OnePerKey(File, record => record.ObjectType, BuildingTypes.Walls),
        ]);
    }

    public BuildingTilesVo Get(EObjectType type) => this[type];

    private sealed record Tables(BuildingTilesVo[] BuildingBridgeTiles, BuildingTilesVo[] BuildingWallTiles);
}
