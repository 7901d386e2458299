/*
 * Lets the debug slider set the clock's time scale in whole steps from 1 to 10, from Initialize
 * until Dispose.
 */
using Islewright.Engine.Loop;
using static System.FormattableString;

namespace Islewright.Devtools.Debug.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 150)]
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
        // The handler is attached only after the range and this value are set, so it does not see
        // the changes made by the setup.
        slider.Value = MIN_VALUE;
        _subscription = slider.ValueChanged.Subscribe(value =>
        {
            var scale = Maths.RoundToInt(value);
            view.TimeScaleText.Text = Invariant($"TimeScale: X{scale}");
            clock.TimeScale = scale;
        });
    }

    /// <summary>
    /// The subscription is null if Initialize has not run, and then there is nothing to release.
    /// </summary>
    public void Dispose() => _subscription?.Dispose();
}
