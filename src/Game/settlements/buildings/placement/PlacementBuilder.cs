using Islewright.World.Terrain;

namespace Islewright.Settlements.Buildings.Placement;

/// <summary>Assembles, once, the rules that every cell of a footprint must pass. They run in the order given.</summary>
public sealed class PlacementBuilder(ITileLayersService tileLayers, GameContext game)
{
    private Func<MapEntity, EObjectType, bool> _defaultFilter = DefaultFilter;

    /// <summary>The ground can carry the object type.</summary>
    public PlacementBuilder IsSuitable() => ConcatFilter((tile, type) => tileLayers.CanPlace(type, tile.tileType));

    public PlacementBuilder IsFree() => ConcatFilter((tile, _) => !tile.hasPlacedOnTile);

    public PlacementBuilder IsFreeWithPlantIgnore() =>
        ConcatFilter((tile, _) => !tile.hasPlacedOnTile || game.GetEntityWithUid(tile.placedOnTile) is { isPlant: true });

    public Func<MapEntity, bool> GetFilter(EObjectType type) => tile => _defaultFilter(tile, type);

    private static bool DefaultFilter(MapEntity tile, EObjectType type) => true;

    private PlacementBuilder ConcatFilter(Func<MapEntity, EObjectType, bool> rule)
    {
        var earlierRules = _defaultFilter;
        _defaultFilter = (tile, type) => earlierRules(tile, type) && rule(tile, type);
        return this;
    }

    public sealed class Factory(Container container) : Factory<PlacementBuilder>(container);
}
