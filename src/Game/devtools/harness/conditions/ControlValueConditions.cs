/*
 * Conditions that compare the text of a label, the state of a toggle or the value of a slider with
 * an expected one. The shared base finds the object by name, gets the control from it and builds
 * the message; a subclass only reads the value and may replace the comparison.
 */
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>Compares one value of a named control.</summary>
public abstract class AControlValueCondition<TControl, T>(
    string objectName, T expected, string kind, string part, string property)
    : AExplainedCondition<T>(objectName, expected) where TControl : class
{
    protected abstract T Read(TControl control);

    protected virtual bool IsExpected(T actual) => Equals(actual, Param);

    /// <summary>
    /// Null means satisfied. The checks run from object to control to value, so the message names
    /// the first thing that is missing.
    /// </summary>
    protected sealed override string? GetErrorMessage()
    {
        if (Scenes.Find(ObjectName) is not { } found)
            return $"{kind} object {ObjectName} does not exist";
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
    private const float RelativeTolerance = 1e-6f;

    protected override float Read(Slider control) => control.Value;

    /// <summary>
    /// The tolerance grows with the larger value: about 0.001 at 1000. Two zeros pass because the
    /// bound itself is included.
    /// </summary>
    protected override bool IsExpected(float actual) =>
        MathF.Abs(actual - Param) <= RelativeTolerance * MathF.Max(MathF.Abs(actual), MathF.Abs(Param));
}
