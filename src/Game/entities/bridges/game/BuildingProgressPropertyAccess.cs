/*
 * Saves the building progress of a game entity, with null for an entity that has no progress
 * component.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Buildings;

public interface IBuildingProgressProperty : IProperty
{
    int? BuildingProgress { get; set; }
}

public sealed class BuildingProgressPropertyAccess : IPropertyAccess<GameEntity, IBuildingProgressProperty>
{
    public void SetObjectValue(GameEntity obj, IBuildingProgressProperty property)
    {
        // The test is for null, not for zero: a saved 0 adds the component with progress 0, while
        // null leaves the entity as it is.
        if (property.BuildingProgress is { } value)
            obj.ReplaceBuildingProgress(value);
    }

    public void SetPropertyValue(GameEntity obj, IBuildingProgressProperty property)
    {
        if (obj.hasBuildingProgress)
            property.BuildingProgress = obj.buildingProgress.Value;
    }

    public void Reset(IBuildingProgressProperty property) => property.BuildingProgress = null;
}
