/*
 * Saves the type of an effect as a plain value, copied both ways without asking whether it is
 * there.
 */
using Ecs.Access;
using Islewright.Tools.Effects;

namespace Ecs.Effect.Components;

public interface IEffectTypeProperty : IProperty
{
    EEffectType EffectType { get; set; }
}

public sealed class EffectTypePropertyAccess : IPropertyAccess<EffectEntity, IEffectTypeProperty>
{
    public void SetObjectValue(EffectEntity obj, IEffectTypeProperty property) => obj.ReplaceEffectType(property.EffectType);

    public void SetPropertyValue(EffectEntity obj, IEffectTypeProperty property) => property.EffectType = obj.effectType.Value;

    /// <summary>
    /// A record left in this state loads as an effect whose type is None, not as one without the
    /// component.
    /// </summary>
    public void Reset(IEffectTypeProperty property) => property.EffectType = EEffectType.None;
}
