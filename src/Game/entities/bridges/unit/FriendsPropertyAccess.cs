/*
 * Saves the Friends number of a game entity, with null when the component is absent.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IFriendsProperty : IProperty
{
    int? Friends { get; set; }
}

public sealed class FriendsPropertyAccess : IPropertyAccess<GameEntity, IFriendsProperty>
{
    public void SetObjectValue(GameEntity obj, IFriendsProperty property)
    {
        // A saved 0 still adds the component, so an entity with 0 differs from one without it.
        if (property.Friends is { } value)
            obj.ReplaceFriends(value);
    }

    public void SetPropertyValue(GameEntity obj, IFriendsProperty property)
    {
        if (obj.hasFriends)
            property.Friends = obj.friends.Value;
    }

    public void Reset(IFriendsProperty property) => property.Friends = null;
}
