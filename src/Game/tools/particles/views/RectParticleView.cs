using Islewright.Engine.Graphics.Particles;

namespace Islewright.Tools.Particles.Views;

/// <summary>Shows any number of animations that stay in place, each as one particle.</summary>
public sealed class RectParticleView(ParticleSystem particleSystem, ParticleAccents accents) : AParticleView
{
    public ParticleSystem ParticleSystem => particleSystem;

    public void Play(Vector3 position)
    {
        particleSystem.Emit(position.Xy());
        particleSystem.Play();
        accents.BurstAt(position);
    }
}
