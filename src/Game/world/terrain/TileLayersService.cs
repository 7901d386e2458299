/*
 * Answers the rules' questions about tile types. The yes-or-no questions test a type against one
 * mask of the layers database, the two stepping methods walk its ordered ground layers, and the
 * placement methods look up an object's own sets of tiles.
 */
using Db.Objects;

namespace Islewright.World.Terrain;

public sealed class TileLayersService(ITileLayersDatabase layers, IPlacementParametersDatabase placement) : ITileLayersService
{
    public bool IsActiveLayer(ETileType type) => type.IsIn(layers.ActiveLayers);
    public bool IsGrassLayer(ETileType type) => type.IsIn(layers.GrassLayers);
    public bool IsGrassGroundLayer(ETileType type) => type.IsIn(layers.GrassGroundLayers);
    public bool IsLandLayer(ETileType type) => type.IsIn(layers.LandLayers);
    public bool AllowForGardenBed(ETileType type) => type.IsIn(layers.AllowGardenBedLayers);
    public bool IsAllowForWalkway(ETileType type) => type.IsIn(layers.AllowWalkway);
    public bool CanDestroyByLighting(ETileType type) => type.IsIn(layers.DestroyByLighting);
    public bool IsDirt(ETileType type) => type.IsIn(layers.Dirt);
    public bool IsFireResistantLayer(ETileType type) => type.IsIn(layers.FireResistantLayers);
    public bool IsFireDistributeLayer(ETileType type) => type.IsIn(layers.FireDistributeLayers);
    public bool IsAllowForSnow(ETileType type) => type.IsIn(layers.AllowForSnow);
    public bool IsSnowLayer(ETileType type) => type.IsIn(layers.SnowLayers);
    public bool IsLiquidLayer(ETileType type) => type.IsIn(layers.LiquidLayers);
    public bool IsLavaLayer(ETileType type) => type.IsIn(layers.LavaLayers);
    public bool IsUnderShadowLayer(ETileType type) => type.IsIn(layers.UnderShadowLayers);
    public bool IsWaterLayer(ETileType type) => type.IsIn(layers.WaterLayers);
    public bool IsWaterGroundLayer(ETileType type) => type.IsIn(layers.WaterGroundLayers);

    /// <summary>
    /// A step of zero or less finds nothing and returns false.
    /// </summary>
    public bool TryGetUpperLayer(ref ETileType type, int step)
    {
        var (start, ground) = (type, layers.TileLayers);
        // With ground values 1, 3, 4, 7, two steps from 3 pass 4 and end at 7, and five steps end
        // there too. The start need not be a ground layer: one step from 2 gives 3.
        for (var i = 0; i < ground.Length && step > 0; i++)
        {
            // Compares with the start, not with the type, which changes along the way.
            if (ground[i] > start)
                (type, step) = (ground[i], step - 1);
        }

        return type != start;
    }

    public bool TryGetBottomLayer(ref ETileType type, int step)
    {
        // The mirror of the upward walk, from the highest layer down: with 1, 3, 4, 7, two steps
        // from 7 end at 3, and from 1 there is none.
        var (start, ground) = (type, layers.TileLayers);
        for (var i = ground.Length - 1; i >= 0 && step > 0; i--)
        {
            if (ground[i] < start)
                (type, step) = (ground[i], step - 1);
        }

        return type != start;
    }

    public bool CanPlace(EObjectType objectType, ETileType tileType) =>
        placement.Get(objectType).MayPlacedOnTiles.Contains(tileType);

    public bool CanExist(EObjectType objectType, ETileType tileType) =>
        placement.Get(objectType).MayExistOnTiles.Contains(tileType);

    /// <summary>
    /// Returns a new list in the given order and leaves the one passed in unchanged.
    /// </summary>
    public List<EObjectType> CanPlacedOnTile(List<EObjectType> objectTypes, ETileType tileType) =>
        objectTypes.FindAll(objectType => CanPlace(objectType, tileType));
}
