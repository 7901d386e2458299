/*
 * Conditions that compare a label, toggle, slider, rotation or button with what is expected.
 * Subclasses supply GetErrorMessage, where null means satisfied, and the base derives Satisfied
 * from it, so result and message follow one rule. For controls a second base does the finding and
 * the wording, which leaves the subclass to read one value.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;

namespace Islewright.Devtools.Harness;

/// <summary>A condition whose text says exactly what was wrong when it was last asked.</summary>
public abstract class AExplainedCondition<T>(string objectName, T param) : Condition<T>(objectName, param)
{
    /// <summary>
    /// Sealed, so that a subclass can change the outcome only through the message.
    /// </summary>
    public sealed override bool Satisfied() => GetErrorMessage() is null;

    /// <summary>
    /// Runs the check again, so the text describes the moment of this call and is empty if the
    /// condition holds by then.
    /// </summary>
    public override string ToString() => GetErrorMessage() ?? "";

    protected abstract string? GetErrorMessage();
}

/// <summary>Compares one value of a named control.</summary>
public abstract class AControlValueCondition<TControl, T>(
    string objectName, T expected, string kind, string part, string property)
    : AExplainedCondition<T>(objectName, expected) where TControl : class
{
    protected abstract T Read(TControl control);

    /// <summary>
    /// Exact equality, which also copes with null on either side; override it where rounding
    /// matters.
    /// </summary>
    protected virtual bool IsExpected(T actual) => Equals(actual, Param);

    protected sealed override string? GetErrorMessage()
    {
        if (Scenes.Find(ObjectName) is not { } found)
            return $"{kind} object {ObjectName} does not exist";
        // An object without the control gets its own message, and Read can count on a control that
        // is there.
        if (!found.TryGet<TControl>(out var control))
            return $"{kind} object {ObjectName} has no {part} attached";

        var actual = Read(control);
        return IsExpected(actual) ? null : $"{kind} {ObjectName}\n {property} expected: {Param},\n actual: {actual}";
    }
}

public sealed class LabelTextAppeared(string objectName, string param)
    : AControlValueCondition<Label, string>(objectName, param, "Label", "Text", "text")
{
    protected override string Read(Label control) => control.Text;
}

public sealed class ToggleValueAppeared(string objectName, bool val)
    : AControlValueCondition<Toggle, bool>(objectName, val, "Toggle", "Toggle", "value")
{
    protected override bool Read(Toggle control) => control.IsOn;
}

public sealed class AssertSliderValue(string objectName, float val)
    : AControlValueCondition<Slider, float>(objectName, val, "Slider", "Slider", "value")
{
    protected override float Read(Slider control) => control.Value;

    /// <summary>
    /// Relative comparison: 1000 and 1000.0005 match, as the allowance is about 0.001, while 1 and
    /// 1.0005 do not.
    /// </summary>
    protected override bool IsExpected(float actual) =>
        MathF.Abs(actual - Param) <= 1e-6f * MathF.Max(MathF.Abs(actual), MathF.Abs(Param));
}

/// <summary>Both ends are included.</summary>
public readonly record struct Interval(float Origin, float End)
{
    public override string ToString() => $"{nameof(Origin)}: {Origin}, {nameof(End)}: {End}";
}

/// <summary>
/// Works on the sum of the Z angles up the hierarchy, not on a full three-dimensional rotation.
/// </summary>
public sealed class ObjectRotationZCondition(string objectName, Interval param) : AExplainedCondition<Interval>(objectName, param)
{
    protected override string? GetErrorMessage()
    {
        if (Scenes.Find(ObjectName) is not { } found)
            return $"Object {ObjectName} does not exist";

        // The remainder of a negative angle is negative, hence the added turn: -90 stays -90, then
        // becomes 270. The interval is compared as given, so one from -10 to 10 would match only 0
        // to 10.
        var degrees = (WorldAngle(found) % 360f + 360f) % 360f;
        return degrees >= Param.Origin && degrees <= Param.End
            ? null
            : $"Object {ObjectName}\n z expected inside: {Param},\n actual: {degrees}";
    }

    /// <summary>
    /// Recursion ends above the root, where the parent is null and adds 0. A child at 300 under a
    /// parent at 90 gives 390.
    /// </summary>
    private static float WorldAngle(SceneObject? target) =>
        target is null ? 0f : target.LocalAngles.Z + WorldAngle(target.Parent);
}

/// <summary>
/// Asks only for a button to be there, not whether a player could reach it; <see cref="ControlReachable"/> does
/// that.
/// </summary>
public sealed class ButtonAccessible(SceneObject? button, string buttonName) : AExplainedCondition<string>(buttonName, buttonName)
{
    /// <summary>
    /// Replaces the empty text of the base for the case where the button is there.
    /// </summary>
    public override string ToString() => GetErrorMessage() ?? $"Button ({ObjectName}) is accessible";

    /// <summary>
    /// The destroyed check comes before Find, so a destroyed object is reported as not found and is
    /// not searched.
    /// </summary>
    protected override string? GetErrorMessage() =>
        button is null or { IsDestroyed: true } ? $"Button ({ObjectName}) not found"
        : button.Find<Button>() is null ? $"Object ({ObjectName}) does not have a Button component attached"
        : null;
}
