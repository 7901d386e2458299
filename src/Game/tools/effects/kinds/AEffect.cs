/*
 * Base for effects that must say how they start and how they end.
 */
namespace Islewright.Tools.Effects.Kinds;

public abstract class AEffect : IEffect, IEffectAppliable
{
    public abstract EEffectType Type { get; }

    public abstract void Apply(EffectEntity effect, GameEntity owner);

    public abstract void End(EffectEntity effect, GameEntity owner);
}
