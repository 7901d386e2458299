/*
 * Checks that the Z rotation of a named object, summed over its parents, lies within an interval
 * of degrees.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>Both ends are included.</summary>
public readonly record struct Interval(float Origin, float End)
{
    public override string ToString() => $"{nameof(Origin)}: {Origin}, {nameof(End)}: {End}";
}

public sealed class ObjectRotationZCondition(string objectName, Interval param) : AExplainedCondition<Interval>(objectName, param)
{
    protected override string? GetErrorMessage()
    {
        if (Scenes.Find(ObjectName) is not { } found)
            return $"Object {ObjectName} does not exist";

        // Brings the angle into 0 to 360, with 360 itself excluded: -30 becomes 330 and 750
        // becomes 30. The bounds are not converted, so they must be given in that range.
        var degrees = (WorldAngle(found) % 360f + 360f) % 360f;
        return degrees >= Param.Origin && degrees <= Param.End
            ? null
            : $"Object {ObjectName}\n z expected inside: {Param},\n actual: {degrees}";
    }

    private static float WorldAngle(SceneObject? target) =>
        target is null ? 0f : target.LocalAngles.Z + WorldAngle(target.Parent);
}
