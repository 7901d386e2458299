using Ecs.Access;
using Islewright.Tools.Effects;

namespace Ecs.Effect.Components;

[Effect, Saved(ESaveRule.Required)]
public sealed class EffectTypeComponent : IComponent
{
    public EEffectType Value;

    public override string ToString() => $"EffectType: {Value}";
}

/// <summary>The seconds of game time left until the effect's next tick. It counts down in place, without a notice.</summary>
[Effect, Saved]
public sealed class NextTickComponent : IComponent
{
    public float Delay;

    public override string ToString() => $"TickTime: {Delay}";
}
