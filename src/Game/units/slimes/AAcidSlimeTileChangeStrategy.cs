/*
 * Decides what passes between an acid slime and the tile under it, by one rule for all three
 * sizes. UnitStateService calls Execute on a strategy whose Type equals the unit's object type,
 * after checking that the unit can stand on the tile. The base class holds the rule, and the
 * sealed classes only supply the Type.
 */
using Islewright.Tools.Health;
using Islewright.Units.State;
using Islewright.World.Terrain;

namespace Islewright.Units.Slimes;

/// <summary>A slime melts grass and snow, dies in water and lava, and fills a dry sea bed with acid.</summary>
public abstract class AAcidSlimeTileChangeStrategy(ITileLayersService layers, IMapService map, IDamageService damage)
    : IUnitTileChangeStrategy
{
    public abstract EObjectType Type { get; }

    public void Execute(GameEntity entity, MapEntity currentTile)
    {
        // Read once, before the tile is changed, so that one call takes at most one step: grass
        // lowered here is not tested again for what it has become.
        var tileType = currentTile.tileType;
        if (layers.IsGrassLayer(tileType) || layers.IsSnowLayer(tileType))
            map.ChangeTileLevel(currentTile, -1);
        else if (layers.IsWaterLayer(tileType) || layers.IsLavaLayer(tileType))
            damage.Damage(entity, entity.maxHealth.Value);
        else if (layers.IsWaterGroundLayer(tileType))
            map.UpdateTileType(currentTile, ETileType.Acid);
    }
}

public sealed class AcidSlimeSmallTileChangeStrategy(ITileLayersService layers, IMapService map, IDamageService damage)
    : AAcidSlimeTileChangeStrategy(layers, map, damage)
{
    public override EObjectType Type => EObjectType.AcidSlimeSmall;
}

public sealed class AcidSlimeNormalTileChangeStrategy(ITileLayersService layers, IMapService map, IDamageService damage)
    : AAcidSlimeTileChangeStrategy(layers, map, damage)
{
    public override EObjectType Type => EObjectType.AcidSlimeNormal;
}

public sealed class AcidSlimeBigTileChangeStrategy(ITileLayersService layers, IMapService map, IDamageService damage)
    : AAcidSlimeTileChangeStrategy(layers, map, damage)
{
    public override EObjectType Type => EObjectType.AcidSlimeBig;
}
