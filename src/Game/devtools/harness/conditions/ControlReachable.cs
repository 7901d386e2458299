using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>Holds when the middle of the named control is on the screen and a pointer there would hit it.</summary>
public sealed class ControlReachable(string name) : AExplainedCondition<string>(name, name)
{
    /// <summary>Where the last check found the control.</summary>
    public Vector2 ScreenPoint { get; private set; }

    protected override string? GetErrorMessage()
    {
        var stage = ScenarioRunner.Stage;
        if (Scenes.Find(ObjectName)?.Find<UiRect>() is not { } control)
            return $"Control {ObjectName} does not exist";

        // A control that has only just appeared still lies wherever it was made, perhaps on its neighbour's place.
        stage.Ui.Arrange();
        ScreenPoint = control.ScreenCenter();
        if (!new Rect(Vector2.Zero, stage.Screen.Size).Contains(ScreenPoint))
            return $"Control {ObjectName} is off the screen at {ScreenPoint}";

        var hit = stage.Ui.Events.HitAt(ScreenPoint);
        return control.Object.SelfAndDescendants().Contains(hit)
            ? null
            : $"A pointer on {ObjectName} hits {hit?.Name ?? "nothing"}";
    }
}
