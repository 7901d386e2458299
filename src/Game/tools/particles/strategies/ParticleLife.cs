using Core.Utils;
using Core.Utils.Callback.Impls;
using Core.Utils.Pool;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>A particle on its way, whose landing somebody may be waiting for.</summary>
public sealed class ParticleLife
{
    public Completable OnComplete { get; } = new();
    public Vector2 EndPosition { get; private set; }

    /// <summary>The game time of the landing.</summary>
    public float CompleteTime { get; set; }

    public static ParticleLife Begin(Vector2 endPosition)
    {
        var life = StaticPool<ParticleLife>.Instance.Spawn();
        life.EndPosition = endPosition;
        return life;
    }

    /// <summary>Takes the particles that are due out of the list, calls their subscribers and recycles them.</summary>
    public static void LandDue(List<ParticleLife> inFlight, float now)
    {
        for (var i = 0; i < inFlight.Count;)
        {
            var life = inFlight[i];
            if (now < life.CompleteTime)
            {
                i++;
                continue;
            }

            inFlight.RemoveAtWithSwap(i);
            life.OnComplete.Invoke();
            StaticPool<ParticleLife>.Instance.Despawn(life);
        }
    }
}
