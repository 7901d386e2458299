/*
 * Use carries out a whole strike in one call: effect, tiles, units, sound and shake. The victims
 * are found in two ways. ModifyTiles walks the tiles of the disc and kills the plant or animal
 * placed on each, while StrikeUnits goes by the exact positions of the units, whatever tile they
 * stand on.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Destruction;
using Islewright.Tools.Families;
using Islewright.Tools.Health;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Tools.Weather;

/// <summary>A bolt that ignites a disc of ground and kills the plants and creatures on it.</summary>
public sealed class LightingToolDrawStrategy(
    IMapEntityHolder tiles,
    GameContext game,
    IDamageService damage,
    IFireService fire,
    IParticleEffectService particles,
    ToolShaker shaker) : ARadiusToolStrategy(tiles)
{
    /// <summary>
    /// The matcher requires Position, so StrikeUnits can read unit.position without a check, and it
    /// leaves out units already marked Destroyed.
    /// </summary>
    private readonly Group<GameEntity> _units =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Unit, GameMatcher.Position).NoneOf(GameMatcher.Destroyed));

    public override EToolType Type => EToolType.Lightning;

    protected override int Radius => 4;

    public override void Use(Vector2 worldPoint)
    {
        particles.Play(EParticleEffectType.Lightning, worldPoint);
        ModifyTiles(worldPoint);
        StrikeUnits(worldPoint);
        AudioEngine.World.Play(AudioPack.LIGHTNING, worldPoint.WithZ());
        shaker.Shake(Type);
    }

    private void ModifyTiles(Vector2 worldPoint)
    {
        var points = GetPooledPointsInRadius(worldPoint);
        foreach (var point in points)
        {
            var tile = Tiles.GetEntity(point);
            fire.Burn(tile);
            // An empty tile fails the pattern. A placed object that is neither plant nor animal is
            // not killed here, though its tile still burns.
            if (game.GetPlacedOn(tile) is { } placed && (placed.isPlant || placed.isAnimal))
                damage.Kill(placed);
        }

        // The points are borrowed, so they go back only after the loop has read the last of them.
        ReturnPooledPoints(points);
    }

    private void StrikeUnits(Vector2 worldPoint)
    {
        foreach (var unit in _units)
        {
            // Both sides are squared, which saves a root. With a radius of 4 the limit is 16: a
            // unit 2 and 3 away gives 13 and is struck, one 3 and 3 away gives 18 and is spared.
            if (Vector2.DistanceSquared(unit.position.Value, worldPoint) <= Radius * Radius)
                damage.Kill(unit);
        }
    }
}
