using Islewright.Engine.Graphics.Particles;

namespace Islewright.Tools.Particles.Views;

public sealed class BallisticParticleView(ParticleSystem particleSystem) : AParticleView
{
    /// <summary>Throws one particle in the arc that ends on the target just as its life does.</summary>
    public void Play(float startLifeTime, Vector2 position, Vector2 targetPosition)
    {
        var fall = new Vector2(0f, ParticleSystem.Gravity * particleSystem.Settings.GravityScale * startLifeTime / 2f);
        particleSystem.Emit(position, startLifeTime, (targetPosition - position) / startLifeTime - fall);
        particleSystem.Play();
    }

    public void Clear() => particleSystem.Clear();
}
