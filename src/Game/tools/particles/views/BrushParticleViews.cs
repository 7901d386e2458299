using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Tools.Brushes;

namespace Islewright.Tools.Particles.Views;

/// <summary>One lasting effect. It keeps running while it is played again within its duration.</summary>
public abstract class ASingleParticleSystemView(ParticleSystem particleSystem) : APlayableParticleView, IUpdatable
{
    private float _timePassed;

    protected ParticleSystem ParticleSystem { get; } = particleSystem;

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

    protected override void OnCreate() => Enabled = false;
}

/// <summary>An effect that fills the brush's area.</summary>
public abstract class ASingleBrushParticleSystemView(ParticleSystem particleSystem) : ASingleParticleSystemView(particleSystem)
{
    private const float RatePerRow = 10f;

    public abstract void SetBrush(Brush brush);

    protected void Fit(Brush brush, float scale)
    {
        ParticleSystem.Rate = brush.Height * RatePerRow;
        ParticleSystem.ShapeScale = new Vector2(brush.Width, brush.Height) * scale;
    }
}

public sealed class SingleCubeParticleView(ParticleSystem particleSystem) : ASingleBrushParticleSystemView(particleSystem)
{
    public override void SetBrush(Brush brush) => Fit(brush, scale: 1f);
}

/// <summary>A circle is measured by its radii.</summary>
public sealed class SingleSphereParticleView(ParticleSystem particleSystem) : ASingleBrushParticleSystemView(particleSystem)
{
    public override void SetBrush(Brush brush) => Fit(brush, scale: 0.5f);
}
