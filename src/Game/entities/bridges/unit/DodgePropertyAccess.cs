/*
 * Saves the dodge value of a game entity as a nullable float, unchanged in both directions.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IDodgeProperty : IProperty
{
    float? Dodge { get; set; }
}

public sealed class DodgePropertyAccess : IPropertyAccess<GameEntity, IDodgeProperty>
{
    public void SetObjectValue(GameEntity obj, IDodgeProperty property)
    {
        // Null is skipped and does not remove a dodge value the entity already has.
        if (property.Dodge is { } value)
            obj.ReplaceDodge(value);
    }

    public void SetPropertyValue(GameEntity obj, IDodgeProperty property)
    {
        if (obj.hasDodge)
            property.Dodge = obj.dodge.Value;
    }

    public void Reset(IDodgeProperty property) => property.Dodge = null;
}
