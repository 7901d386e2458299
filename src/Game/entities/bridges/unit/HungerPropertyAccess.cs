/*
 * Saves the hunger of a game entity, with null for an entity without the component.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IHungerProperty : IProperty
{
    int? Hunger { get; set; }
}

public sealed class HungerPropertyAccess : IPropertyAccess<GameEntity, IHungerProperty>
{
    public void SetObjectValue(GameEntity obj, IHungerProperty property)
    {
        if (property.Hunger is { } value)
            obj.ReplaceHunger(value);
    }

    public void SetPropertyValue(GameEntity obj, IHungerProperty property)
    {
        // Without this check, the component of an entity that has no hunger would be read.
        if (obj.hasHunger)
            property.Hunger = obj.hunger.Value;
    }

    public void Reset(IHungerProperty property) => property.Hunger = null;
}
