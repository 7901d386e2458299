/*
 * Saves the health of a game entity, with null for an entity without the component.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IHealthProperty : IProperty
{
    int? Health { get; set; }
}

public sealed class HealthPropertyAccess : IPropertyAccess<GameEntity, IHealthProperty>
{
    public void SetObjectValue(GameEntity obj, IHealthProperty property)
    {
        // Health of 0 is restored as it is and does not set the dead flag, which is saved
        // separately.
        if (property.Health is { } value)
            obj.ReplaceHealth(value);
    }

    public void SetPropertyValue(GameEntity obj, IHealthProperty property)
    {
        if (obj.hasHealth)
            property.Health = obj.health.Value;
    }

    public void Reset(IHealthProperty property) => property.Health = null;
}
