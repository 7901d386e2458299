using Islewright.Persistence.Records;

namespace Islewright.World.Map;

/// <summary>
/// The world's tiles, one store for each property. The stores exist from an <c>Initialize</c> to the next reset.
/// </summary>
public interface IMap
{
    /// <summary>Whether the map came from a save, so that nothing is to be generated.</summary>
    bool IsLoaded { get; }

    RectPoints RectPoints { get; }
    Rect Rect { get; }

    MapMandatoryComponents<Uid> Uids { get; }
    MapTileTypeComponents TileTypes { get; }
    MapIndexedComponents<Uid> PlacedOnTile { get; }
    MapComponents<int> Burnts { get; }
    MapComponents<int> Fires { get; }

    /// <summary>The game time at which a tile's time-out ends.</summary>
    MapComponents<float> Timeouts { get; }

    MapFlagComponents NotSleeps { get; }
    IntComponents SpriteIndexes { get; }

    void Initialize(int width, int height);

    void Initialize(MapState state);

    void ClearEventGroups();

    /// <summary>The tile with that identifier, or <see cref="MapEntity.Empty"/>.</summary>
    MapEntity GetEntityWithUid(Uid uid);
}
