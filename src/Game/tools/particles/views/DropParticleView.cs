using Islewright.Engine.Graphics.Particles;

namespace Islewright.Tools.Particles.Views;

/// <summary>All the falling drops of one kind, as the particles of one system.</summary>
public sealed class DropParticleView(ParticleSystem particleSystem) : AParticleView
{
    public float MinLifeTime { get; set; }
    public float MaxLifeTime { get; set; }

    /// <summary>Vertical, so negative for what falls.</summary>
    public float Speed
    {
        get => particleSystem.Velocity.Y;
        set => particleSystem.Velocity = new Vector2(0f, value);
    }

    public void Play(float startLifeTime, Vector2 position)
    {
        particleSystem.Emit(position, startLifeTime);
        particleSystem.Play();
    }

    public void Clear() => particleSystem.Clear();
}
