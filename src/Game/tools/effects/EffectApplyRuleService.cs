namespace Islewright.Tools.Effects;

public interface IEffectApplyRuleService
{
    /// <summary>Whether the effect may take hold of its owner.</summary>
    bool Match(EffectEntity effectEntity);
}

public sealed class EffectApplyRuleService(IEffectService effects) : IEffectApplyRuleService
{
    public bool Match(EffectEntity effectEntity) =>
        effectEntity.effectType.Value != EEffectType.Burning
        || !effects.HasEffect(effectEntity.owner.Uid, EEffectType.FireImmune);
}
