using Islewright.Tools.Particles;

namespace Islewright.Tools.Destruction;

/// <summary>What a blast does to what it reaches. The power falls from 1 at the centre to 0 at the rim.</summary>
public interface IExplosionTool
{
    EParticleEffectType ExplosionParticle { get; }

    void ProcessExplosionOnTile(MapEntity entity, float power);

    void ProcessExplosionOnObject(GameEntity entity, float power);
}
