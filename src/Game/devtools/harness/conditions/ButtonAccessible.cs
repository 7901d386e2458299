using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>Asks only for a button to be there. Whether a player could press it is <see cref="ControlReachable"/>.</summary>
public sealed class ButtonAccessible(SceneObject? button, string buttonName) : Condition<string>(buttonName)
{
    public override bool Satisfied() => GetAccessibilityMessage() is null;

    public override string ToString() => GetAccessibilityMessage() ?? $"Button ({ObjectName}) is accessible";

    private string? GetAccessibilityMessage()
    {
        if (button is null or { IsDestroyed: true })
            return $"Button ({ObjectName}) not found";

        return button.Find<Button>() is null ? $"Object ({ObjectName}) does not have a Button component attached" : null;
    }
}
