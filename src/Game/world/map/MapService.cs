/*
 * Changes tile types and keeps the drawn tiles and shadows in step with them. Changes of type,
 * burning and changes of level all end in ReplaceTile, which writes the type, picks and stores a
 * random variant, then draws the tile. Drawing also settles the shadow of the tile above, since
 * that depends on the type just written. ConfigureAllTiles instead draws the whole map from what
 * is already stored, so the holder must have its tiles by then.
 */
using Islewright.Engine.Graphics;
using Islewright.World.Occupancy;
using Islewright.World.Terrain;
using Islewright.World.Views.Tiles;

namespace Islewright.World.Map;

public sealed class MapService(
    IMapEntityHolder mapEntityHolder,
    ITileMapView tileMapView,
    ITileLayersService tileLayersService,
    IDestroyingVisualizeService destroyingVisualizeService,
    ITileDatabaseProvider tileProvider,
    GameContext gameContext) : IMapService
{
    public void ConfigureAllTiles()
    {
        // A tile's shadow depends on it and the tile below it alone. Drawn tile by tile, each shadow was written twice with
        // that same answer, once for the tile and once for the one below; here each is written once, as its tile is drawn.
        foreach (var tile in mapEntityHolder.Entities)
        {
            var (type, position) = (tile.tileType, tile.tilePosition);
            // Nothing changes type here, so the same type is passed as old and new, and the stored
            // variant is used rather than a new random one.
            tileMapView.SetTile(type, type, position, tileProvider.GetTile(type, tile.spriteIndex));
            if (tileLayersService.IsUnderShadowLayer(type))
                tileMapView.SetShadow(position, null);
            else if (mapEntityHolder.GetEntityOrEmpty(position + Vector2Short.down) is var below && below != MapEntity.Empty)
                tileMapView.SetShadow(position, IsLow(below) ? tileProvider.ShadowTile : null);
        }
    }

    public void UpdateTileType(Vector2Short position, ETileType newTileType) =>
        UpdateTileType(mapEntityHolder.GetEntity(position), newTileType);

    /// <summary>
    /// Fire and burnt marks go even when the type stays the same. In that case the tile is not
    /// redrawn and keeps its variant.
    /// </summary>
    public void UpdateTileType(MapEntity mapEntity, ETileType newTileType)
    {
        RemoveFire(mapEntity);
        RemoveBurnt(mapEntity);
        if (mapEntity.tileType != newTileType)
            ReplaceTile(mapEntity, newTileType);
    }

    public void UpdateTileTypeForce(Vector2Short position, ETileType newTileType) =>
        UpdateTileTypeForce(mapEntityHolder.GetEntity(position), newTileType);

    public void UpdateTileTypeForce(MapEntity mapEntity, ETileType newTileType)
    {
        UpdateTileType(mapEntity, newTileType);
        // UpdateTileType writes no type when it is unchanged, so this write is what records the
        // tile as replaced in this frame. After a real change from A to B it leaves the record at
        // A to B.
        mapEntity.ReplaceTileType(newTileType);
    }

    /// <summary>
    /// Hands over the entity that stands on the tile, and does nothing when the context finds none
    /// for the stored uid. The tile's own entry is not touched here.
    /// </summary>
    public void ClearPlacedOnTile(MapEntity mapEntity)
    {
        if (mapEntity.hasPlacedOnTile && gameContext.GetEntityWithUid(mapEntity.placedOnTile) is { } placed)
            destroyingVisualizeService.TryVisualizeDestroying(placed);
    }

    public void RemoveFire(MapEntity mapEntity) => mapEntity.RemoveFire();

    public void RemoveBurnt(MapEntity mapEntity) => mapEntity.RemoveBurnt();

    /// <summary>
    /// Lowers the tile by one layer, or leaves it alone if there is none below. It calls
    /// ReplaceTile directly because UpdateTileType would also remove the fire and burnt marks.
    /// </summary>
    public void BurnTile(MapEntity mapEntity)
    {
        var type = mapEntity.tileType;
        if (tileLayersService.TryGetBottomLayer(ref type, 1))
            ReplaceTile(mapEntity, type);
    }

    /// <summary>
    /// A positive depth goes up and a negative one down: -2 asks for the layer two below. If no
    /// such layer is found, or the depth is 0, the tile keeps its type, fire and burnt marks.
    /// </summary>
    public void ChangeTileLevel(MapEntity mapEntity, int depth)
    {
        var type = mapEntity.tileType;
        var moved = depth switch
        {
            > 0 => tileLayersService.TryGetUpperLayer(ref type, depth),
            < 0 => tileLayersService.TryGetBottomLayer(ref type, -depth),
            0 => false,
        };
        if (moved)
            UpdateTileType(mapEntity, type);
    }

    private void ReplaceTile(MapEntity tile, ETileType newType)
    {
        // Must be read before the write, because the handle reads the live store and would then
        // give the new type.
        var oldType = tile.tileType;
        tile.ReplaceTileType(newType);
        ReplaceTileVisual(tile, oldType, newType);
    }

    private void ReplaceTileVisual(MapEntity tile, ETileType oldTileType, ETileType newTileType)
    {
        var variant = tileProvider.GetRandomTileIndex(newTileType);
        // Stored so that ConfigureAllTiles can later draw the same picture again.
        tile.ReplaceSpriteIndex(variant);
        SetTile(oldTileType, newTileType, tile.tilePosition, tileProvider.GetTile(newTileType, variant));
    }

    /// <summary>Draws the tile and the shadow that high ground casts on low ground right below it.</summary>
    private void SetTile(ETileType fromType, ETileType toType, Vector2Short position, TileAsset picture)
    {
        tileMapView.SetTile(fromType, toType, position, picture);

        // Low ground has its own shadow cleared, while higher ground is shaded if the tile below
        // is low. On the bottom row there is no tile below, and the shadow of higher ground is
        // left as it was.
        var isLow = tileLayersService.IsUnderShadowLayer(toType);
        if (isLow)
            tileMapView.SetShadow(position, null);
        else if (mapEntityHolder.GetEntityOrEmpty(position + Vector2Short.down) is var below && below != MapEntity.Empty)
            tileMapView.SetShadow(position, IsLow(below) ? tileProvider.ShadowTile : null);

        // The tile above is shaded only while this one is low, so raised ground takes that shadow away again.
        var above = mapEntityHolder.GetEntityOrEmpty(position + Vector2Short.up);
        if (above != MapEntity.Empty)
            tileMapView.SetShadow(above.tilePosition, isLow && !IsLow(above) ? tileProvider.ShadowTile : null);
    }

    /// <summary>
    /// Not to be asked of Empty, whose missing map makes reading the type throw; callers compare
    /// with Empty first.
    /// </summary>
    private bool IsLow(MapEntity tile) => tileLayersService.IsUnderShadowLayer(tile.tileType);
}
