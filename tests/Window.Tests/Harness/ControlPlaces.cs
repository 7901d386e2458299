using Islewright.Devtools.Harness.Conditions;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Input;
using Islewright.Tools.Catalog;

namespace Islewright.Window.Tests.Harness;

/// <summary>Where the controls lie in a window of the start size, found by a headless walk through the game.</summary>
public sealed class ControlPlaces : AGameTest
{
    private readonly Dictionary<object, Vector2Int> _places = [];

    public ControlPlaces()
    {
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());
        Note(ControlNames.Menu, ControlNames.Menu);
        Note(EToolCategory.Landscape, ControlNames.Tab(EToolCategory.Landscape));
        Run(Mouse.Click(ControlNames.Tab(EToolCategory.Landscape)));
        Note(EToolType.Sand, TestUtils.ToolItemName(EToolType.Sand));
        Note(EToolType.Hill, TestUtils.ToolItemName(EToolType.Hill));
        Run(Mouse.Click(ControlNames.Menu));
        Note(ControlNames.Settings, ControlNames.Settings);
        Run(Mouse.Click(ControlNames.Settings));
        Note(ControlNames.NextLanguage, ControlNames.NextLanguage);
        Run(Mouse.Click(ControlNames.CloseSettings));
        Stage.Input.QueueKeyPress(Key.Escape);
        Note(ControlNames.Confirm, ControlNames.Confirm);
    }

    /// <summary>By a control's name, a tab's category or a tool's type. Like X, it counts from the top left.</summary>
    public Vector2Int this[object control] => _places[control];

    private void Note(object key, string controlName)
    {
        var reachable = new ControlReachable(controlName);
        Run(Pause.RealTime(1f), UiTest.WaitFor(reachable));
        _places[key] = new Vector2Int((int)reachable.ScreenPoint.X, Stage.Screen.Height - (int)reachable.ScreenPoint.Y);
    }
}
