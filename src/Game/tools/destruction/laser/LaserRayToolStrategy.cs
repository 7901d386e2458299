/*
 * Steers the laser beam and changes what lies under it. Use aims the beam on each call but passes
 * the point to the base stroke only after the landing. InternalModifyTiles then takes the tiles
 * one by one: ProcessTile changes the ground, and the objects standing there start to burn. Stop
 * ends the stroke first and then switches the beam off.
 */
using Core.Utils.Pool;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction.Laser;

/// <summary>A beam that comes down on the finger and, once it has landed, melts the ground and ignites all it touches.</summary>
public sealed class LaserRayToolStrategy(
    BrushToolKit kit,
    LaserBeam beam,
    ITileLayersService layers,
    IGrassService grass,
    ISnowService snow,
    IMapService map,
    IObjectsOnMapService objects,
    IEffectService effects) : AInterruptionToolStrategy(kit)
{
    private const int LeastScorch = 70;
    private const int MostScorch = 95;

    public override EToolType Type => EToolType.LaserRay;

    public override void Use(Vector2 worldPoint)
    {
        beam.AimAt(worldPoint);
        if (beam.HasLanded)
            base.Use(worldPoint);
    }

    public override void Stop()
    {
        base.Stop();
        beam.SwitchOff();
    }

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            ProcessTile(Kit.Tiles.GetEntity(position));

            // Taken from the pool for each tile and given back at the end of the turn, so no
            // object carries over to the next tile.
            using var standing = ListPool<GameEntity>.Instance.Obtain();
            objects.Get(position, standing.List);
            foreach (var entity in standing.List)
                effects.AddEffect(entity.uid.Value, EEffectType.Burning);
        }
    }

    private void ProcessTile(MapEntity tile)
    {
        var type = tile.tileType;
        // The order matters: a tile that loses its snow or grass is done for this turn,
        // unscorched, and what lay beneath melts only on a later one. Lava stays as it is.
        if (snow.TryPlaceUnderSnowTile(tile) || grass.TryPlaceUnderGrassTile(tile) || layers.IsLavaLayer(type))
            return;

        if (type is ETileType.Hill or ETileType.Rock)
        {
            map.UpdateTileType(tile, ETileType.YellowLava);
            return;
        }

        // Acid and water sink by one level, sand and water ground keep their type, and what
        // remains turns to sand. All of them go on to be scorched; hill and rock have already left
        // as lava.
        if (type == ETileType.Acid || layers.IsWaterLayer(type))
            map.ChangeTileLevel(tile, -1);
        else if (type != ETileType.Sand && !layers.IsWaterGroundLayer(type))
            map.UpdateTileType(tile, ETileType.Sand);
        // Comes last, because a change of type wipes the burnt level.
        AddBurnt(tile);
    }

    private void AddBurnt(MapEntity tile)
    {
        // A tile at 70 or less gets a draw between 70 and 95, while one already at 80 keeps it, so
        // a lingering beam does not make the scorch flicker.
        if (tile.BurntLevel() <= LeastScorch)
            tile.ReplaceBurnt(Kit.Random.Range(LeastScorch, MostScorch));
    }
}
