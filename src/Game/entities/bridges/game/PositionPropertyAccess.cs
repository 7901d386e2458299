/*
 * Saves the position of a game entity, with null for an entity that has none.
 */
using Ecs.Access;

namespace Ecs.Game.Components;

public interface IPositionProperty : IProperty
{
    Vector2? Position { get; set; }
}

public sealed class PositionPropertyAccess : IPropertyAccess<GameEntity, IPositionProperty>
{
    public void SetObjectValue(GameEntity obj, IPositionProperty property)
    {
        // A saved (0, 0) is a real position and is restored; a test for zero would lose it.
        if (property.Position is { } value)
            obj.ReplacePosition(value);
    }

    public void SetPropertyValue(GameEntity obj, IPositionProperty property)
    {
        if (obj.hasPosition)
            property.Position = obj.position.Value;
    }

    public void Reset(IPositionProperty property) => property.Position = null;
}
