/*
 * Settles what a tile and a living unit do to each other, in a fixed order: death if the unit
 * cannot stand there, then the strategies for its type, then water and lava.
 */
using Islewright.Tools.Effects;
using Islewright.Tools.Health;
using Islewright.Units.Passability;
using Islewright.World.Phenomena;
using Islewright.World.Terrain;

namespace Islewright.Units.State;

public sealed class UnitStateService(
    IMapEntityHolder tiles,
    IEffectService effects,
    ITileLayersService layers,
    ILavaBurningService lavaBurning,
    IAllowForMovingService passability,
    IDamageService damage,
    List<IUnitTileChangeStrategy> strategies) : IUnitStateService
{
    public void TileChange(GameEntity entity, Vector2Short tilePosition)
    {
        if (entity.isDead)
            return;

        var type = entity.objectType.Value;
        var tile = tiles.GetEntity(tilePosition);
        if (!passability.CanStand(type, tile))
        {
            // Deals the full maximum health, however much is left, and returns, so no strategy or
            // effect follows.
            damage.Damage(entity, entity.maxHealth.Value);
            return;
        }

        // Runs each strategy that matches; a type without one passes straight on to the effects
        // below.
        foreach (var strategy in strategies)
        {
            if (strategy.Type == type)
                strategy.Execute(entity, tile);
        }

        // Reached only by types that may stand on this tile; water puts out a unit that burns.
        if (layers.IsWaterLayer(tile.tileType))
            effects.RemoveEffect(entity.uid.Value, EEffectType.Burning);
        if (layers.IsLavaLayer(tile.tileType))
            lavaBurning.Burn(entity);
    }
}
