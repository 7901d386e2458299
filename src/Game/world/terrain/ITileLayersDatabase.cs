namespace Islewright.World.Terrain;

/// <summary>What the tile types mean to the rules. All but the first are masks, see <see cref="TileMasks"/>.</summary>
public interface ITileLayersDatabase
{
    /// <summary>The steps of raising and lowering, from low to high.</summary>
    ETileType[] TileLayers { get; }

    /// <summary>Woken when a neighbour changes.</summary>
    int ActiveLayers { get; }

    int LandLayers { get; }
    int GrassLayers { get; }
    int GrassGroundLayers { get; }
    int AllowGardenBedLayers { get; }
    int AllowWalkway { get; }
    int DestroyByLighting { get; }
    int Dirt { get; }
    int FireResistantLayers { get; }
    int FireDistributeLayers { get; }
    int AllowForSnow { get; }
    int SnowLayers { get; }
    int LiquidLayers { get; }
    int LavaLayers { get; }

    /// <summary>Low ground, on which the tile above casts a shadow.</summary>
    int UnderShadowLayers { get; }

    int WaterLayers { get; }

    /// <summary>Dry beds that water fills.</summary>
    int WaterGroundLayers { get; }
}
