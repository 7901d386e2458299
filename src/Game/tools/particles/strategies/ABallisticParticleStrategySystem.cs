/*
 * Drives arcing particles that all share one view. Play picks a target and a flight time, starts
 * the visual and records a life; Execute passes the recorded lives and the current time on for
 * landing. Initialize must run before Play, since it fetches the settings.
 */
using Core.Utils.Callback;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>Throws a particle in an arc onto a random tile nearby, and acts on that tile when it lands.</summary>
public abstract class ABallisticParticleStrategySystem(
    EParticleEffectType particleType,
    IReadOnlyList<IParticlePool> pools,
    IBallisticParticleSettingsDatabase database,
    IRandomProvider random,
    ITimeProvider time)
    : AUseSingleParticleStrategy<BallisticParticleView>(particleType, pools), IInitializable, IExecuteSystem, IResetable
{
    private readonly List<ParticleLife> _inFlight = new(64);
    private BallisticParticleVo _settings = null!;

    public void Initialize() => _settings = database.GetSettings(ParticleType);

    public override ICompletable Play(Vector2 position)
    {
        // From (10, 10) with radius 5 and a random vector (0.4, -0.2) the particle heads for (12,
        // 9). Rounding lands it on a tile position.
        var target = (position + random.GetVector2() * _settings.Radius).RoundVector2Short();
        var lifetime = random.Range(_settings.MinLifetime, _settings.MaxLifetime);
        ParticleView.Play(lifetime, position, target);

        var life = ParticleLife.Begin(target);
        // An absolute time, so Execute needs only the clock, not a countdown for each life.
        life.CompleteTime = time.Time + lifetime;
        // Subscribed before the completable is returned, so the subclass's landing action is
        // registered ahead of the caller's.
        life.OnComplete.Subscribe(() => OnComplete(target));
        _inFlight.Add(life);
        return life.OnComplete;
    }

    public void Execute() => ParticleLife.LandDue(_inFlight, time.Time);

    public void Reset()
    {
        ParticleView.Clear();
        // Particles still in flight are forgotten, so they no longer land in Execute.
        _inFlight.Clear();
    }

    /// <param name="tile">May lie outside the map.</param>
    protected abstract void OnComplete(Vector2Short tile);
}
