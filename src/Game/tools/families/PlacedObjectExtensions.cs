namespace Islewright.Tools.Families;

public static class PlacedObjectExtensions
{
    /// <summary>The plant or building that covers the tile, if any.</summary>
    public static GameEntity? GetPlacedOn(this GameContext game, MapEntity tile) =>
        tile.hasPlacedOnTile ? game.GetEntityWithUid(tile.placedOnTile) : null;
}
