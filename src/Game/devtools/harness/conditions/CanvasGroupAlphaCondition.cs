/*
 * Holds while the alpha of a canvas group is less than 0.05 away from the wanted value.
 */
using Islewright.Engine.Ui.Drawing;

namespace Islewright.Devtools.Harness.Conditions;

public sealed class CanvasGroupAlphaCondition(CanvasGroup? canvasGroup, float value) : Condition<string>
{
    private const float Tolerance = 0.05f;

    /// <summary>
    /// A destroyed group counts as missing, so the check fails and the text shows NULL.
    /// </summary>
    private CanvasGroup? Group => canvasGroup is { Object.IsDestroyed: false } ? canvasGroup : null;

    public override bool Satisfied() => Group is { } group && MathF.Abs(group.Alpha - value) < Tolerance;

    public override string ToString() => $"CanvasGroupAlphaCondition({Group?.Object.Name ?? "NULL"}:{value})";
}
