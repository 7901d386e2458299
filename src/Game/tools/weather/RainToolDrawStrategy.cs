/*
 * Rain works on a cross of five tiles, and OnComplete holds its effect on one tile. It first takes
 * the burning effect off the building and the units there, then either removes the tile's own fire
 * or soaks the tile. Soak clears ash and then makes at most one change to the ground. Execute
 * keeps the rain sound loop going and Stop ends it.
 */
using Core.Utils.Pool;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Occupancy;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;

namespace Islewright.Tools.Weather;

/// <summary>Puts out fires, washes ash away, greens bare ground, fills dry beds and quenches lava and acid.</summary>
public sealed class RainToolDrawStrategy(
    BrushToolKit kit,
    IEffectService effects,
    IObjectsOnMapService objects,
    IGrassService grass,
    IWaterService water,
    ITileLayersService layers,
    IMapService map) : AFormToolStrategy(kit)
{
    public override EToolType Type => EToolType.Rain;

    protected override EParticleEffectType ParticleType => EParticleEffectType.Rain;
    protected override Vector2Short[] Form { get; } = [new(0, 0), new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public override void Stop()
    {
        base.Stop();
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.RAIN));
    }

    protected override void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions)
    {
        base.Execute(worldPoint, tilePositions);
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.RAIN));
    }

    protected override void OnComplete(MapEntity entity)
    {
        ExtinguishBuildings(entity);
        ExtinguishUnits(entity.tilePosition);
        Flash(entity.tilePosition);

        // A tile on fire only loses its fire this time. Grass, water and quenching wait for a
        // later completion that finds hasFire false.
        if (entity.hasFire)
            entity.RemoveFire();
        else
            Soak(entity);
    }

    private void Soak(MapEntity tile)
    {
        // Clearing ash does not end the method, so the same soak can go on to grow grass or add
        // water.
        if (tile.hasBurnt)
            tile.ReplaceBurnt(0);

        // Water is tried only when grass was not placed, and lava and acid are reached only when
        // both calls return false.
        if (grass.TryPlaceGrass(tile) || water.TryPlaceWater(tile))
            return;

        if (layers.IsLavaLayer(tile.tileType))
            map.UpdateTileType(tile, ETileType.Hill);
        else if (tile.tileType == ETileType.Acid)
            map.UpdateTileType(tile, ETileType.ShallowWater);
    }

    private void ExtinguishBuildings(MapEntity tile)
    {
        // The component is read only once the flag shows that the tile has it, so a tile without a
        // building is passed over.
        if (tile.hasPlacedOnTile)
            RemoveBurningFromTarget(tile.placedOnTile);
    }

    private void ExtinguishUnits(Vector2Short tilePosition)
    {
        // The list comes from a pool and is given back when the method ends, so nothing may keep a
        // reference to it.
        using var standing = ListPool<GameEntity>.Instance.Obtain();
        objects.Get(tilePosition, standing.List);
        foreach (var entity in standing.List)
            RemoveBurningFromTarget(entity.uid.Value);
    }

    private void RemoveBurningFromTarget(Uid targetUid)
    {
        // This is asked for every building and unit on the tile, burning or not, so the effect is
        // checked before it is removed.
        if (effects.HasEffect(targetUid, EEffectType.Burning))
            effects.RemoveEffect(targetUid, EEffectType.Burning);
    }
}
