using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>Accepts new effects, except a second one of a unique type on the same owner.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 810)]
public sealed class UniqueEffectFilterSystem(EffectContext context, IEffectService effects, IEffectVariablesDatabase database)
    : AEffectPassSystem(context.GetGroup(EffectMatcher.AllOf(EffectMatcher.EffectType).NoneOf(EffectMatcher.Apply)))
{
    protected override void Process(EffectEntity effect, EEffectType type)
    {
        if (effect.isDestroyed)
            return;

        if (database.Get(type).IsUnique && effects.HasEffect(effect.owner.Uid, type))
            effect.isDestroyed = true;
        else
            effect.isApply = true;
    }
}
