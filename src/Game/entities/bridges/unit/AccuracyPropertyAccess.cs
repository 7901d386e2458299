/*
 * Saves the accuracy of a game entity as a nullable float, copied without rounding or limits.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IAccuracyProperty : IProperty
{
    float? Accuracy { get; set; }
}

public sealed class AccuracyPropertyAccess : IPropertyAccess<GameEntity, IAccuracyProperty>
{
    public void SetObjectValue(GameEntity obj, IAccuracyProperty property)
    {
        // An accuracy of 0 is restored like other values; only null leaves the entity untouched.
        if (property.Accuracy is { } value)
            obj.ReplaceAccuracy(value);
    }

    public void SetPropertyValue(GameEntity obj, IAccuracyProperty property)
    {
        if (obj.hasAccuracy)
            property.Accuracy = obj.accuracy.Value;
    }

    public void Reset(IAccuracyProperty property) => property.Accuracy = null;
}
