/*
 * Saves the delay until an effect's next tick, with null for an effect that has no such component.
 */
using Ecs.Access;

namespace Ecs.Effect.Components;

public interface INextTickProperty : IProperty
{
    float? NextTick { get; set; }
}

public sealed class NextTickPropertyAccess : IPropertyAccess<EffectEntity, INextTickProperty>
{
    public void SetObjectValue(EffectEntity obj, INextTickProperty property)
    {
        // Only null is skipped: a saved delay of 0 still gives the effect its component, with 0 in
        // it.
        if (property.NextTick is { } value)
            obj.ReplaceNextTick(value);
    }

    public void SetPropertyValue(EffectEntity obj, INextTickProperty property)
    {
        if (obj.hasNextTick)
            property.NextTick = obj.nextTick.Delay;
    }

    public void Reset(INextTickProperty property) => property.NextTick = null;
}
