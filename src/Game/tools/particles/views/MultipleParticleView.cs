using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Scenes;

namespace Islewright.Tools.Particles.Views;

/// <summary>A pooled effect that plays for its system's duration and then sends itself back.</summary>
public sealed class MultipleParticleView(ParticleSystem particleSystem, ParticleAccents accents)
    : ACompletableParticleView, IUpdatable
{
    private float _timePassed;

    public override void Play()
    {
        (_timePassed, Enabled) = (0f, true);

        // A world reset may have lent the view anew while it was still playing.
        particleSystem.Stop();
        particleSystem.Play();
        accents.BurstAt(Object.Position);
    }

    public override void Stop()
    {
        Enabled = false;
        particleSystem.Stop();
        End.Invoke();
        Despawn();
    }

    public void Update()
    {
        _timePassed += Stage.Clock.DeltaTime;
        if (_timePassed >= particleSystem.Duration)
            Stop();
    }

    protected override void OnCreate() => Enabled = false;
}
