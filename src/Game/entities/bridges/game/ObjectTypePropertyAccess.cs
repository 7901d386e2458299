/*
 * Saves the object type of a game entity; the record cannot express a missing one, so nothing is
 * checked.
 */
using Ecs.Access;

namespace Ecs.Game.Components;

public interface IObjectTypeProperty : IProperty
{
    EObjectType ObjectType { get; set; }
}

public sealed class ObjectTypePropertyAccess : IPropertyAccess<GameEntity, IObjectTypeProperty>
{
    public void SetObjectValue(GameEntity obj, IObjectTypeProperty property) => obj.ReplaceObjectType(property.ObjectType);

    /// <summary>
    /// The entity must have its type by now, as it is read without asking.
    /// </summary>
    public void SetPropertyValue(GameEntity obj, IObjectTypeProperty property) => property.ObjectType = obj.objectType.Value;

    public void Reset(IObjectTypeProperty property) => property.ObjectType = EObjectType.None;
}
