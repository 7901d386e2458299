/*
 * Gives the debug view its behaviour: the buttons, the time scale slider and the frame rate label.
 * Initialize subscribes to the controls, and from then on clicks and slider changes do the work,
 * while the frame rate is refreshed on an interval. The systems share the view, and the hide
 * button uses the enabled state of the frame rate label as its memory.
 */
using InstallerGenerator;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug;

[DebugSystem]
public sealed class DebugButtonSystem(DebugView view, SceneTree scenes) : ISystem, IInitializable
{
    public void Initialize()
    {
        view.OpenDebugButton.Clicked.Subscribe(_ => view.RootGo.SetActive(!view.RootGo.ActiveSelf)).AddTo(view);
        view.HideUiButton.Clicked.Subscribe(_ => OnUiHide()).AddTo(view);
    }

    // The button itself only turns invisible, so that it can bring everything back.
    private void OnUiHide()
    {
        // An enabled label means that this press hides, so no separate flag is kept.
        var isShown = !view.FpsText.Enabled;
        view.HideUiButton.Face!.Color = isShown ? Color.White : Color.Clear;
        view.HideUiButton.Content!.Object.SetActive(isShown);
        view.RootGo.SetActive(isShown);
        view.FpsText.Enabled = isShown;
        view.OpenDebugButton.Object.SetActive(isShown);
        scenes.Find(Canvases.Game.Name)?.Get<Canvas>().Enabled = isShown;
    }
}

[DebugSystem]
public sealed class DebugTimeScaleSystem(DebugView view, Clock clock) : IInitializeSystem, IDisposeSystem
{
    public const float MIN_VALUE = 1f;
    public const float MAX_VALUE = 10f;

    private IDisposable? _subscription;

    public void Initialize()
    {
        var slider = view.TimeScaleSlider;
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (MIN_VALUE, MAX_VALUE, true);
        // The range and the start value are set before the handler is attached, so no change made
        // during the setup reaches the clock.
        slider.Value = MIN_VALUE;
        _subscription = slider.ValueChanged.Subscribe(value =>
        {
            var scale = Maths.RoundToInt(value);
            view.TimeScaleText.Text = $"TimeScale: X{scale}";
            clock.TimeScale = scale;
        });
    }

    public void Dispose() => _subscription?.Dispose();
}

[DebugSystem]
public sealed class DebugFpsSystem(ITimeProvider time, Clock clock, DebugView view) : IntervalExecuteSystem(time, 0.5f)
{
    /// <summary>
    /// This is the time of one frame, not an average over the interval: 0.02 gives "FPS: 50".
    /// </summary>
    protected override void UpdateInterval() => view.FpsText.Text = $"FPS: {1f / clock.UnscaledDeltaTime:F0}";
}
