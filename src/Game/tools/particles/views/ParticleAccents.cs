using Islewright.Engine.Graphics.Particles;

namespace Islewright.Tools.Particles.Views;

/// <summary>The bursts of sparks, dust and smoke that dress an effect.</summary>
public sealed class ParticleAccents(ParticleSystem[] systems)
{
    public void BurstAt(Vector3 position)
    {
        foreach (var system in systems)
        {
            system.Object.Position = position;
            system.Stop();
            system.Play();
        }
    }
}
