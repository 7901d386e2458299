/*
 * Saves the experience of a game entity, with null for an entity that has none.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IExperienceProperty : IProperty
{
    int? Experience { get; set; }
}

public sealed class ExperiencePropertyAccess : IPropertyAccess<GameEntity, IExperienceProperty>
{
    public void SetObjectValue(GameEntity obj, IExperienceProperty property)
    {
        // Only the number is restored; the level is not worked out from it, but has a bridge of
        // its own.
        if (property.Experience is { } value)
            obj.ReplaceExperience(value);
    }

    public void SetPropertyValue(GameEntity obj, IExperienceProperty property)
    {
        if (obj.hasExperience)
            property.Experience = obj.experience.Value;
    }

    public void Reset(IExperienceProperty property) => property.Experience = null;
}
