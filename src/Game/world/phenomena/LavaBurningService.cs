/*
 * Sets an entity burning from lava by adding an effect under its uid, unless it already carries
 * the effect that makes it immune.
 */
using Islewright.Tools.Effects;

namespace Islewright.World.Phenomena;

public interface ILavaBurningService
{
    void Burn(GameEntity entity);
}

public sealed class LavaBurningService(IEffectService effectService) : ILavaBurningService
{
    public void Burn(GameEntity entity)
    {
        if (!effectService.HasEffect(entity.uid.Value, EEffectType.LavaImmune))
            effectService.AddEffect(entity.uid.Value, EEffectType.LavaBurning);
    }
}
