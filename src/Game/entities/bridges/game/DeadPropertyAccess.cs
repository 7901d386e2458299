/*
 * Saves the dead flag as a plain bool, which leaves no third state for a missing value.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Flags;

public interface IDeadProperty : IProperty
{
    bool Dead { get; set; }
}

public sealed class DeadPropertyAccess : IPropertyAccess<GameEntity, IDeadProperty>
{
    /// <summary>
    /// False is written too, so loading clears a flag that was set before.
    /// </summary>
    public void SetObjectValue(GameEntity obj, IDeadProperty property) => obj.isDead = property.Dead;

    public void SetPropertyValue(GameEntity obj, IDeadProperty property) => property.Dead = obj.isDead;

    public void Reset(IDeadProperty property) => property.Dead = false;
}
