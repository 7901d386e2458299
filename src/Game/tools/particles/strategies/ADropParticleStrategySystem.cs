/*
 * Drops particles onto given points in two stages. Play only queues a life; the next Execute draws
 * its fall time, starts the visual and moves it to the list of falling drops, which is then
 * checked for landings. Initialize copies the settings into the view, and Execute reads them back
 * from there, so it must run first.
 */
using Core.Utils.Callback;
using Islewright.Engine.Storage;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>Lets drops fall straight down onto their points, and reports each landing.</summary>
public abstract class ADropParticleStrategySystem(EParticleEffectType particleType, DropKit kit)
    : AUseSingleParticleStrategy<DropParticleView>(particleType, kit.Pools), IInitializable, IExecuteSystem, IResetable
{
    private readonly List<ParticleLife> _waiting = [];
    private readonly List<ParticleLife> _inFlight = [];

    public void Initialize()
    {
        // A type without a record stops the start-up here, naming the file and the type.
        var settings = kit.Settings.GetSettings(ParticleType)
            ?? throw new ContentException(DropParticlesSettingsDatabase.File, $"{ParticleType}", "there is no record for it");
        ParticleView.MinLifeTime = settings.MinLifetime;
        ParticleView.MaxLifeTime = settings.MaxLifetime;
        ParticleView.Speed = settings.Speed;
    }

    public override ICompletable Play(Vector2 position)
    {
        var life = ParticleLife.Begin(position);
        _waiting.Add(life);
        return life.OnComplete;
    }

    public void Execute()
    {
        var now = kit.Time.Time;
        foreach (var life in _waiting)
        {
            var lifetime = kit.Random.Range(ParticleView.MinLifeTime, ParticleView.MaxLifeTime);
            life.CompleteTime = now + lifetime;
            // Starts the drop just high enough to reach its point on time. With speed -8 and a
            // lifetime of 0.5 s the offset is -4, and subtracting it puts the start 4 units above
            // the end.
            ParticleView.Play(lifetime, life.EndPosition - new Vector2(0f, ParticleView.Speed * lifetime));
            _inFlight.Add(life);
        }

        // Without this the same drops would be launched again next frame.
        _waiting.Clear();
        ParticleLife.LandDue(_inFlight, now);
    }

    public void Reset()
    {
        ParticleView.Clear();
        _waiting.Clear();
        _inFlight.Clear();
    }
}
