namespace Islewright.Tools.Effects.Pipeline;

/// <summary>Lets the ticking effects act. One that has outlived its owner is dropped.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 820)]
public sealed class ExecuteEffectSystem(EffectContext context, GameContext game, IEffectImplRepository implementations)
    : AEffectPassSystem(context.GetGroup(EffectMatcher.Executable))
{
    protected override void Process(EffectEntity effect, EEffectType type)
    {
        if (!effect.isApplied || effect.isDestroyed)
            return;

        if (game.GetEntityWithUid(effect.owner.Uid) is { } owner)
            ((IEffectExecutable)implementations.Get(type)).Execute(effect, owner);
        else
            effect.isDestroyed = true;
    }
}
