using AnalyticWrapper;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Scenarios.Ui;

/// <summary>The whole game on a small meadow, worked with a mouse that goes through real hit testing.</summary>
public abstract class AUiScenario : AGameTest, IAnalyticWrapper
{
    protected const string Settings = ControlNames.Settings;
    protected const string InfoTab = "[ToolPanelView] Button - InfoTabItemView";
    protected const string Cancel = "[ConfirmationView] Button - Cancel";

    /// <summary>A point of the screen that no panel or sheet covers.</summary>
    protected static readonly Vector2 Outside = new(200f, 120f);

    private readonly Analytics _analytics;

    protected AUiScenario()
    {
        _analytics = new Analytics([this]);
        Mock.MapWithSize(32, ETileType.Plain);
        Run(TestUtils.RunGame());
        Events.Clear();
    }

    /// <summary>The analytics events since the game has started, each as its key and its parameters' names.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>The game's open windows, from the bottom up.</summary>
    protected static string Windows =>
        string.Join(' ', Get<IWindowsController>().Windows.Reverse().Select(window => window.Name));

    void IAnalyticWrapper.Event(string key) => Events.Add(key);

    void IAnalyticWrapper.Event(string key, Dictionary<string, object> parameters) =>
        Events.Add($"{key} {string.Join(',', parameters.Keys)}");

    protected static T Get<T>() => TestUtils.Get<T>();

    protected void Click(params string[] controls) => Run([.. controls.Select(Mouse.Click)]);

    protected void Wait(float seconds = 0.1f) => Run(Pause.GameTime(seconds));

    protected void Choose(EToolType tool)
    {
        Click(ControlNames.Tab(Get<IToolsDatabase>().GetToolCategory(tool)));
        Click(TestUtils.ToolItemName(tool));
    }

    protected bool IsShown(string objectName) => Stage.Scenes.Find(objectName) is not null;

    protected override void TearDown()
    {
        _analytics.Dispose();
        base.TearDown();
    }
}
