/*
 * Saves the sprite variant of a game entity as a nullable number, so that variant 0 stays distinct
 * from having none.
 */
using Ecs.Access;

namespace Ecs.Common.Components;

public interface ISpriteIndexProperty : IProperty
{
    int? SpriteIndex { get; set; }
}

public sealed class SpriteIndexPropertyAccess : IPropertyAccess<GameEntity, ISpriteIndexProperty>
{
    public void SetObjectValue(GameEntity obj, ISpriteIndexProperty property)
    {
        if (property.SpriteIndex is { } value)
            obj.ReplaceSpriteIndex(value);
    }

    public void SetPropertyValue(GameEntity obj, ISpriteIndexProperty property)
    {
        // Without the component the record keeps its former number, hence the need to Reset it
        // before reuse.
        if (obj.hasSpriteIndex)
            property.SpriteIndex = obj.spriteIndex.Value;
    }

    public void Reset(ISpriteIndexProperty property) => property.SpriteIndex = null;
}
