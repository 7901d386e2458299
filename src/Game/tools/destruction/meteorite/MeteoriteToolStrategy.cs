/*
 * Turns a touch into a falling meteorite and then an explosion. Use takes a view from the pool and
 * tweens it to the target; Strike, at the end of the flight, files an explosion request whose
 * callbacks treat the tiles, kill the entities reached and show the impact. A view stays in
 * _flights from Use until ShowImpact or Reset, whichever gives it back to the pool.
 */
using Islewright.Engine.Tweening;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Health;
using Islewright.Tools.Particles;
using Islewright.Tools.Usage;
using Islewright.World.Phenomena.Explosions;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Views.Effects;

namespace Islewright.Tools.Destruction.Meteorite;

/// <summary>Hurls a meteorite at the touched point. It leaves a crater in a ring of fire.</summary>
public sealed class MeteoriteToolStrategy(
    IMeteoriteDatabase database,
    IMeteoriteMemoryPool pool,
    BlastKit blast,
    IFireService fire,
    IParticleEffectService particles,
    IRandomProvider random,
    TweenRunner tweens) : IUseToolStrategy, IResetable
{
    // The crater reaches as far as either edge does; beyond both the ground only burns.
    private static readonly BlastEdge RaggedRim = new(Threshold: 0.7f, Roughness: 0.7f);
    private static readonly BlastEdge SmoothRim = new(Threshold: 0.4f, Roughness: 0.5f);

    private readonly Dictionary<MeteoriteView, Tween> _flights = [];

    public EToolType Type => EToolType.Meteorite;

    public void Use(Vector2 worldPoint)
    {
        var view = pool.Spawn();
        var body = view.Object;
        // The start lies Height above the target and is shifted sideways by sin(angle) * Height.
        // With a height of 10 and an angle of π/6, the flight begins 5 to the right and 10 up; an
        // angle of 0 drops straight down.
        body.Position = (worldPoint + new Vector2(MathF.Sin(database.MeteoriteAngle), 1f) * database.Height).WithZ();
        _flights[view] = tweens.To(() => body.Position, at => body.Position = at, worldPoint.WithZ(), database.Time, Ease.Linear)
            .OnComplete(() => Strike(view, worldPoint));
        AudioEngine.World.Play(AudioPack.METEORITE_FLY, worldPoint.WithZ());
    }

    public void Stop()
    {
    }

    /// <summary>Calls back the meteorites still in the air, which would otherwise strike the next world.</summary>
    public void Reset()
    {
        // Each tween is killed before its view is parked, so that it can't go on moving a view
        // that the pool may hand out again.
        foreach (var (view, flight) in _flights)
        {
            flight.Kill();
            pool.Despawn(view);
        }

        _flights.Clear();
    }

    /// <summary>
    /// The view isn't despawned here but in ShowImpact, the request's last callback, so it stays in
    /// _flights while the request waits.
    /// </summary>
    private void Strike(MeteoriteView view, Vector2 target) =>
        blast.Explosions.AddRequest(new ExplosionData(
            target.RoundVector2Short(),
            database.ExplosionRadius,
            ProcessExplosionOnTile,
            (entity, _) => blast.Damage.Kill(entity),
            () => ShowImpact(view, target)));

    private void ProcessExplosionOnTile(MapEntity tile, float power)
    {
        // One draw per tile serves both edges and the crater, so they are judged on the same luck.
        var luck = random.Value;
        // Fire needs both rims to spare the tile; if either one doesn't, the tile is dug instead.
        if (RaggedRim.Spares(power, luck) && SmoothRim.Spares(power, luck))
            fire.Burn(tile);
        else
            blast.DigCrater(tile, power, luck);
    }

    private void ShowImpact(MeteoriteView view, Vector2 target)
    {
        AudioEngine.World.Play(AudioPack.METEORITE_EXPLOSION, target.WithZ());
        _flights.Remove(view);
        pool.Despawn(view);
        particles.Play(EParticleEffectType.MeteoriteExplosion, target);
        blast.Shaker.Shake(Type);
    }
}
