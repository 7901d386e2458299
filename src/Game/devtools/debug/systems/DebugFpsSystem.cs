/*
 * Refreshes the frame rate label at each interval with the inverse of a single unscaled frame
 * time, formatted independently of the culture.
 */
using Islewright.Engine.Loop;
using static System.FormattableString;

namespace Islewright.Devtools.Debug.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Low, 220)]
[DebugSystem]
public sealed class DebugFpsSystem(ITimeProvider time, Clock clock, DebugView view) : IntervalExecuteSystem(time, interval: 0.5f)
{
    protected override void UpdateInterval() => view.FpsText.Text = Invariant($"FPS: {1f / clock.UnscaledDeltaTime:F0}");
}
