/*
 * Gives burning tiles their turns in the slices of AMapDataBlockSystem. A turn first lowers the
 * fire, then turns the amount used up into a scar, which may burn the tile down, and last passes
 * on the fire that is left. The new fire and scar are stored on the tile, where the next turn
 * picks them up.
 */
using Core.Utils.Pool;
using Db.Tiles;
using Islewright.Tools.Effects;
using Islewright.Tools.Particles;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Fire;

/// <summary>Uses up the fire of burning tiles, scars them, burns them down and lights their neighbours.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 550)]
public sealed class FireDistributionSystem(
    ITimeProvider timeProvider,
    IEffectService effectService,
    ITileFireDistributionSettingsDatabase tileSettings,
    ITileFireDistributionDatabase fireSettings,
    IMapEntityHolder tiles,
    ITileLayersService tileLayers,
    IMapService mapService,
    IParticleEffectService particles) : AMapDataBlockSystem(timeProvider)
{
    private const int FullyBurnt = 100;

    protected override float GetInterval() => 0.25f;

    protected override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetEntities(map => map.Fires.GetGroupCollection());

    protected override void ProcessEntity(MapEntity tile)
    {
        // The ground may have changed since it caught fire, so this is asked again in every turn.
        if (tileLayers.IsFireResistantLayer(tile.tileType))
        {
            tile.RemoveFire();
            return;
        }

        var fuel = tileSettings.Get(tile.tileType);
        // The scar grows with the fire used up, not with the fire present: 10 used up at a
        // coefficient of 0.5 add 5.
        var gain = Maths.RoundToInt(fuel.FireBurningCoeff * CalculateFireGoesOut(tile, fuel.FireGoesOut));
        var burnt = Math.Min(tile.burnt + gain, FullyBurnt);
        if (burnt == FullyBurnt && fuel.IsDestroyable)
        {
            mapService.BurnTile(tile);
            // The layer below starts with this turn's gain alone: a scar of 97 plus 5 is capped at
            // 100, burns the tile and becomes 5. Ground that is not destroyable stays at 100.
            burnt = gain;
        }

        tile.ReplaceBurnt(burnt);
        particles.Play(EParticleEffectType.Burnt, tile.tilePosition);

        // The fire is asked for again, because the steps above may have removed it.
        if (tile.hasFire && fuel.IsCanDistribute && burnt >= fireSettings.BurntForDistribute)
            DistributeFire(tile.tilePosition, tile.fire);
    }

    /// <summary>Lowers the tile's fire and tells how much of it was used up.</summary>
    private int CalculateFireGoesOut(MapEntity tile, int fireGoesOut)
    {
        var fire = Math.Min(tile.fire, fireSettings.MaxFire);

        // A burning tree or house feeds the fire beneath it.
        if (tile.hasPlacedOnTile && effectService.HasEffect(tile.placedOnTile, EEffectType.Burning))
            fire += fireGoesOut;

        // With 10 to use up, a fire of 4 drops to 0, and the next turn finds nothing to consume
        // and removes it. A burning object adds those 10 first, so the same fire stays at 4.
        var consumed = Math.Min(fire, fireGoesOut);
        if (consumed < 1)
            tile.RemoveFire();
        else
            tile.ReplaceFire(fire - consumed);
        return consumed;
    }

    private void DistributeFire(Vector2Short position, int fire)
    {
        foreach (var neighbour in tiles.SidesOf(position))
        {
            // The threshold is tested without the bonus: a fire of 20 lights ground with a
            // threshold of 20, and a bonus of 5 makes the new fire 25. MaxFire is applied in the
            // neighbour's own turn.
            if (!neighbour.hasFire && CatchesFire(neighbour.tileType, fire))
                neighbour.ReplaceFire(fire + Maths.RoundToInt(fireSettings.FireDistributionBonusByTemperatureCoeff));
        }
    }

    private bool CatchesFire(ETileType type, int fire) =>
        !tileLayers.IsFireResistantLayer(type) && tileLayers.IsFireDistributeLayer(type)
        && fire >= tileSettings.Get(type).FireDistributionThreshold;
}
