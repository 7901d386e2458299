/*
 * Saves the kill count of a game entity, with null when it has no such component.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IKillsProperty : IProperty
{
    int? Kills { get; set; }
}

public sealed class KillsPropertyAccess : IPropertyAccess<GameEntity, IKillsProperty>
{
    public void SetObjectValue(GameEntity obj, IKillsProperty property)
    {
        if (property.Kills is { } value)
            obj.ReplaceKills(value);
    }

    public void SetPropertyValue(GameEntity obj, IKillsProperty property)
    {
        // Nothing is written for a missing count, so a record has to be Reset between two
        // entities.
        if (obj.hasKills)
            property.Kills = obj.kills.Value;
    }

    public void Reset(IKillsProperty property) => property.Kills = null;
}
