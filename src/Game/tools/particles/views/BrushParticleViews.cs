/*
 * Fits a lasting effect to the size of the brush. SetBrush passes the brush to Fit, and the two
 * views differ only in the scale they hand over.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Tools.Brushes;

namespace Islewright.Tools.Particles.Views;

/// <summary>An effect that fills the brush's area.</summary>
public abstract class ASingleBrushParticleSystemView(ParticleSystem particleSystem) : ASingleParticleSystemView(particleSystem)
{
    private const float RatePerRow = 10f;

    public abstract void SetBrush(Brush brush);

    /// <summary>
    /// The rate follows the height alone, while the shape follows both sides. A brush 4 wide and 6
    /// high gives a rate of 60, with a shape of 4 by 6 at scale 1 and of 2 by 3 at scale 0.5.
    /// </summary>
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
