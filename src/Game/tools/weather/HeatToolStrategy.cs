/*
 * Each call of Execute picks one tile from those under the brush, plays the heat effect there and
 * changes that tile by at most one step. ModifyTile decides which step applies and hands water on
 * to Evaporate. Execute also asks for the heat sound loop on each hit, and Stop ends it.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;

namespace Islewright.Tools.Weather;

/// <summary>Dries the land by one step a hit: snow melts, grass withers, soil turns to sand and water evaporates.</summary>
public sealed class HeatToolStrategy(
    BrushToolKit kit, ISnowService snow, IGrassService grass, ITileLayersService layers, IMapService map)
    : ARandomInterruptionTool(kit)
{
    private const float STEAM_CHANCE = 0.085f;

    public override EToolType Type => EToolType.Heat;

    public override void Stop()
    {
        base.Stop();
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.HEAT));
    }

    protected override void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions)
    {
        var position = PickTile(tilePositions);
        Kit.Particles.Play(EParticleEffectType.Heat, position);
        ModifyTile(Kit.Tiles.GetEntity(position));
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.HEAT));
    }

    private void ModifyTile(MapEntity tile)
    {
        // The first call that succeeds ends the hit: when the snow call returns true, || skips the
        // grass call and the ground type stays as it is.
        if (snow.TryPlaceUnderSnowTile(tile) || grass.TryPlaceUnderGrassTile(tile))
            return;

        if (layers.IsDirt(tile.tileType))
            map.UpdateTileType(tile, ETileType.Sand);
        else if (layers.IsWaterLayer(tile.tileType))
            Evaporate(tile);
    }

    private void Evaporate(MapEntity tile)
    {
        map.ChangeTileLevel(tile, -1);
        // If Value is spread evenly from 0 to 1, about 17 in 200 evaporations show steam.
        if (Kit.Random.Value < STEAM_CHANCE)
            Kit.Particles.Play(EParticleEffectType.Steam, tile.tilePosition);
    }
}
