/*
 * Saves the level of a game entity, keeping a level of 0 apart from no level.
 */
using Ecs.Access;

namespace Ecs.Game.Components;

public interface ILevelProperty : IProperty
{
    int? Level { get; set; }
}

public sealed class LevelPropertyAccess : IPropertyAccess<GameEntity, ILevelProperty>
{
    public void SetObjectValue(GameEntity obj, ILevelProperty property)
    {
        if (property.Level is { } value)
            obj.ReplaceLevel(value);
    }

    public void SetPropertyValue(GameEntity obj, ILevelProperty property)
    {
        // For an entity without a level the record keeps its former number, so Reset has to come
        // first.
        if (obj.hasLevel)
            property.Level = obj.level.Value;
    }

    public void Reset(ILevelProperty property) => property.Level = null;
}
