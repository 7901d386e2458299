/*
 * Takes each effect that the base pass hands over from the destroyed group, finds its owner by uid
 * and lets the type's implementation end it there.
 */
using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>Undoes the removed effects that had been applied, before the cleaner destroys them.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 190)]
public sealed class RemoveEffectSystem(
    EffectContext context, GameContext game, IEffectImplRepository implementations, IEffectVariablesDatabase database)
    : AEffectPassSystem(context.GetGroup(EffectMatcher.Destroyed))
{
    protected override void Process(EffectEntity effect, EEffectType type)
    {
        // Flag types are ruled out before the implementation is fetched, because they have none;
        // with the owner gone there is nothing left to undo.
        if (effect.isApplied && !database.IsFlag(type) && game.GetEntityWithUid(effect.owner.Uid) is { } owner)
            ((IEffectAppliable)implementations.Get(type)).End(effect, owner);
    }
}
