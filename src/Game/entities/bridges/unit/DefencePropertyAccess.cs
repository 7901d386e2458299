/*
 * Saves the defence of a game entity, with null for an entity without the component.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IDefenceProperty : IProperty
{
    int? Defence { get; set; }
}

public sealed class DefencePropertyAccess : IPropertyAccess<GameEntity, IDefenceProperty>
{
    public void SetObjectValue(GameEntity obj, IDefenceProperty property)
    {
        if (property.Defence is { } value)
            obj.ReplaceDefence(value);
    }

    public void SetPropertyValue(GameEntity obj, IDefenceProperty property)
    {
        // An entity without defence does not clear the record, so Reset must run before the record
        // is reused.
        if (obj.hasDefence)
            property.Defence = obj.defence.Value;
    }

    public void Reset(IDefenceProperty property) => property.Defence = null;
}
