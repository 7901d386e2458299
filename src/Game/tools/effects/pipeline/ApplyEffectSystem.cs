/*
 * Takes each effect that is accepted but not yet applied, finds its owner, checks the rules and
 * calls the implementation's Apply. Setting isApplied takes the effect out of this group, so it
 * starts once.
 */
using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>Starts accepted and loaded effects. One without an owner or against a rule is dropped.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 800)]
public sealed class ApplyEffectSystem(
    EffectContext context,
    EffectOwnerCache owners,
    IEffectImplRepository implementations,
    IEffectVariablesDatabase database,
    IEffectApplyRuleService rules)
    : AEffectPassSystem(context.GetGroup(EffectMatcher.AllOf(EffectMatcher.Apply).NoneOf(EffectMatcher.Applied)))
{
    protected override void Process(EffectEntity effect, EEffectType type)
    {
        if (effect.isDestroyed)
            return;

        if (owners.FindOwner(effect) is not { } owner || !rules.Match(effect))
        {
            effect.isDestroyed = true;
            return;
        }

        effect.isApplied = true;
        // A flag type has no behaviour to start: being held is its whole effect, and no
        // implementation is asked for.
        if (database.IsFlag(type))
            return;

        var implementation = implementations.Get(type);
        ((IEffectAppliable)implementation).Apply(effect, owner);
        // Set after Apply, which gives a ticking effect the countdown that Execute reads.
        effect.isExecutable = implementation is IEffectExecutable;
    }
}
