/*
 * Holds the object type and layer mask of tile buildings in two flat arrays, and the entity on
 * each occupied cell in a dictionary. Create fills all three and returns a view whose callback
 * empties them again. Initialize must come before Create, with the map's own size, as indexes are
 * computed from the map's width. Drawing is a separate step that reads the type table to find
 * which neighbours a tile joins.
 */
using Core.Utils;
using Ecs.Common.Components;
using Islewright.Settlements.Buildings.Config;
using Islewright.World.Views.Objects;
using Islewright.World.Views.Tiles;

namespace Islewright.Settlements.Buildings.Tiles;

public sealed class BuildingTileService(
    IMap map, ITileMapView tileMapView, IBuildingTilesDatabase buildingTiles, IBuildingParametersDatabase buildingParameters)
    : IBuildingTileService, IResetable
{
    private static readonly (Vector2Short Side, EDirectionType Direction)[] Sides =
    [
        (Vector2Short.up, EDirectionType.Up), (Vector2Short.down, EDirectionType.Down),
        (Vector2Short.left, EDirectionType.Left), (Vector2Short.right, EDirectionType.Right),
    ];

    // A building that is built over lingers for its destroy animation, and must not clear the cell of its successor then.
    private readonly Dictionary<Vector2Short, GameEntity> _occupants = [];
    private EObjectType[] _buildingTiles = [];
    private long[] _buildingLayerMasks = [];

    /// <summary>
    /// Initialize replaces the arrays, so a span fetched earlier goes on showing the old table.
    /// </summary>
    public ReadOnlySpan<EObjectType> BuildingTiles => _buildingTiles;
    public ReadOnlySpan<long> BuildingLayerMasks => _buildingLayerMasks;

    public void Initialize(int width, int height)
    {
        _buildingTiles = new EObjectType[width * height];
        _buildingLayerMasks = new long[width * height];
    }

    public ILinkable Create(GameEntity entity)
    {
        var cell = CellOf(entity);
        _occupants[cell] = entity;
        _buildingTiles[IndexOf(cell)] = entity.objectType.Value;
        _buildingLayerMasks[IndexOf(cell)] = buildingParameters.GetBuildingLayerMask(entity.objectType.Value);
        // The cell is captured now, so the callback clears the cell that was filled, whatever the
        // entity's position is by then.
        return new BuildingTileView(entity, _ => OnDestroy(entity, cell));
    }

    /// <summary>
    /// The cell must lie on the map; unlike TypeAt, this does not test it.
    /// </summary>
    public long GetBuildingLayerMask(Vector2Short tilePosition) => _buildingLayerMasks[IndexOf(tilePosition)];

    public void UpdateTileSprite(GameEntity entity) => UpdateTileSprite(CellOf(entity));

    public void Reset()
    {
        _occupants.Clear();
        // Leaves tables of length 0, so Initialize has to run again before the next Create.
        Initialize(0, 0);
    }

    /// <summary>From the position, because a loaded building gets its map position only after its view.</summary>
    private static Vector2Short CellOf(GameEntity entity) => entity.position.Value.ToVector2Short();

    private void OnDestroy(GameEntity entity, Vector2Short cell)
    {
        // If wall B was built over wall A, the cell belongs to B, and the late callback of A must
        // leave it alone.
        if (_occupants.GetValueOrDefault(cell) != entity)
            return;

        _occupants.Remove(cell);
        _buildingTiles[IndexOf(cell)] = EObjectType.None;
        _buildingLayerMasks[IndexOf(cell)] = 0;
        tileMapView.SetBuilding(cell, null);
        // The neighbours are redrawn after the type is cleared, so they no longer join the empty
        // cell.
        foreach (var side in ConstantValues.DistributionDirections)
            UpdateTileSprite(cell + side);
    }

    private void UpdateTileSprite(Vector2Short cell)
    {
        var type = TypeAt(cell);
        // Floors join floors and walls join walls, never each other. Other types, None included,
        // draw nothing.
        if (type.IsBuildingFloorTile())
            UpdateTile(cell, type, FindJoins(cell, HasFloorTile));
        else if (type.IsBuildingWallTile())
            UpdateTile(cell, type, FindJoins(cell, HasWallTile));
    }

    private void UpdateTile(Vector2Short cell, EObjectType type, EDirectionType directions) =>
        tileMapView.SetBuilding(cell, buildingTiles.Get(type).GetTile(directions));

    private static EDirectionType FindJoins(Vector2Short cell, Predicate<Vector2Short> holdsSameKind)
    {
        var directions = EDirectionType.None;
        foreach (var (side, direction) in Sides)
        {
            // Neighbours above and to the right give 1 | 8 = 9.
            if (holdsSameKind(cell + side))
                directions |= direction;
        }

        return directions;
    }

    private bool HasFloorTile(Vector2Short cell) => TypeAt(cell).IsBuildingFloorTile();

    private bool HasWallTile(Vector2Short cell) => TypeAt(cell).IsBuildingWallTile();

    /// <summary>
    /// Cells off the map read as None, so edge tiles join nothing there and callers may pass any
    /// neighbour.
    /// </summary>
    private EObjectType TypeAt(Vector2Short cell) =>
        map.RectPoints.Contains(cell) ? _buildingTiles[IndexOf(cell)] : EObjectType.None;

    /// <summary>
    /// Row by row: on a map 100 wide, cell (3, 2) has index 203.
    /// </summary>
    private int IndexOf(Vector2Short cell) => cell.x + map.RectPoints.width * cell.y;
}
