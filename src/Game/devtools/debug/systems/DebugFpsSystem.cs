using InstallerGenerator;
using Islewright.Engine.Loop;
using static System.FormattableString;

namespace Islewright.Devtools.Debug.Systems;

[DebugSystem]
public sealed class DebugFpsSystem(ITimeProvider time, Clock clock, DebugView view) : IntervalExecuteSystem(time, interval: 0.5f)
{
    protected override void UpdateInterval() => view.FpsText.Text = Invariant($"FPS: {1f / clock.UnscaledDeltaTime:F0}");
}
