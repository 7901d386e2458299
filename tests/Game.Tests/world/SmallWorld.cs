/*
 * Builds a real map service over a small map so that tile rules can be tested without drawing. The
 * constructor gives the map, the tile entities and the object index the same size, paints the
 * tiles plain, and then loads the tables the map service needs. The object passes itself on as
 * clock and view: tests set the time by hand, and shadow calls from the map service end up in a
 * set they can compare.
 */
using Db.Objects;
using Islewright.Engine.Graphics;
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;
using Islewright.World.Occupancy;
using Islewright.World.Terrain;
using Islewright.World.Views.Tiles;

namespace Islewright.Tests.World;

/// <summary>
/// A map of 16 by 16 tiles of plain with the shipped tables, a clock to set, and a view that notes the shadows.
/// </summary>
public sealed class SmallWorld : ITimeProvider, ITileMapView
{
    public const int Size = 16;

    public SmallWorld()
    {
        var content = ContentLibrary.Shipped;
        Map.Initialize(Size, Size);
        Tiles = new MapEntityHolder(Map);
        Tiles.Initialize(Size, Size);
        Objects.Initialize(Size, Size);
        // Painted silently, so a test that reads the recorded changes starts from an empty list.
        foreach (var tile in Tiles.Entities)
            Map.TileTypes.ReplaceSilent(tile.tilePosition, ETileType.Plain);

        Layers = new TileLayersService(TileLayersDatabase.Load(content), PlacementParametersDatabase.Load(content));
        // The fixed seed makes picture choices repeat from run to run.
        Pictures = new TileDatabaseProvider(TilesDatabase.Load(content), new EngineRandomProvider(new RandomGenerator(1)));
        MapService = new MapService(Tiles, this, Layers, new DestroyingVisualizeService(this), Pictures, Contexts.game);
    }

    public Contexts Contexts { get; } = new();
    public Map Map { get; } = new();
    public ObjectsOnMapService Objects { get; } = new();
    public MapEntityHolder Tiles { get; }
    public TileLayersService Layers { get; }
    public TileDatabaseProvider Pictures { get; }
    public MapService MapService { get; }
    public HashSet<Vector2Short> Shadows { get; } = [];

    public float Time { get; set; }
    public float DeltaTime { get; set; }
    public float UnscaledTime => Time;
    public float UnscaledDeltaTime => DeltaTime;
    public float FixedDeltaTime => DeltaTime;

    public MapEntity this[int x, int y] => Tiles.GetEntity(x, y);

    public void SetTile(ETileType fromType, ETileType toType, Vector2Short position, TileAsset tile)
    {
    }

    /// <summary>
    /// A null tile takes the shadow away. Being a set, it counts a shadow drawn twice once.
    /// </summary>
    public void SetShadow(Vector2Short position, TileAsset? tile) =>
        _ = tile is null ? Shadows.Remove(position) : Shadows.Add(position);

    public void SetBuilding(Vector2Short position, TileAsset? tile)
    {
    }
}
