/*
 * Runs one particle system and stops it once its duration has passed. Play and Stop switch Enabled
 * along with the system, and Update counts the time in between.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Scenes;

namespace Islewright.Tools.Particles.Views;

/// <summary>One lasting effect. It keeps running while it is played again within its duration.</summary>
public abstract class ASingleParticleSystemView(ParticleSystem particleSystem) : APlayableParticleView, IUpdatable
{
    private float _timePassed;

    protected ParticleSystem ParticleSystem { get; } = particleSystem;

    /// <summary>
    /// Playing again only restarts the count: with a duration of 2 seconds, a second Play at 1.5
    /// moves the stop to about 3.5.
    /// </summary>
    public override void Play()
    {
        (_timePassed, Enabled) = (0f, true);
        ParticleSystem.Play();
    }

    public override void Stop()
    {
        Enabled = false;
        ParticleSystem.Stop();
    }

    public void Update()
    {
        _timePassed += Stage.Clock.DeltaTime;
        if (_timePassed >= ParticleSystem.Duration)
            Stop();
    }

    /// <summary>
    /// A new view rests until its first Play, with no time to count.
    /// </summary>
    protected override void OnCreate() => Enabled = false;
}
