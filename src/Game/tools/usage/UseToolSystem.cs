/*
 * Carries out use requests. Each one is marked as handled, its screen position is turned into a
 * world point, and the strategy of its tool is called with that point. Requests are read from the
 * input context, so whoever creates them needs no reference to the strategies.
 */
using AnalyticWrapper;
using Islewright.Tools.Brushes;
using Islewright.World.Cameras;

namespace Islewright.Tools.Usage;

/// <summary>Hands each use request of the touch input to its tool, at the world point under the finger.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 310)]
public sealed class UseToolSystem(
    InputContext input, IReadOnlyList<IUseToolStrategy> strategies, ISceneCamera camera, IBrushService brushService)
    : AReactiveSystemWithPool<InputEntity>(input)
{
    /// <summary>
    /// Building the table fails if a tool has no strategy or two, so the lookup in Execute always
    /// finds one.
    /// </summary>
    private readonly IUseToolStrategy[] _strategies = ToolStrategies.ByType(strategies);

    protected override ICollector<InputEntity> GetTrigger(Context<InputEntity> context) =>
        context.CreateCollector(InputMatcher.UseTool);

    /// <summary>
    /// A request may have been marked destroyed between being collected and being handled; such a
    /// one is skipped.
    /// </summary>
    protected override bool Filter(InputEntity entity) => entity.hasUseTool && !entity.isDestroyed;

    protected override void Execute(List<InputEntity> entities)
    {
        foreach (var request in entities)
        {
            // Marked first, so that a strategy that throws doesn't get the same request again.
            request.isDestroyed = true;
            var tool = request.useTool.ToolType;
            _strategies[(int)tool].Use(camera.ScreenToWordPoint(request.useTool.ScreenPosition.WithZ()).Xy());

            // Only uses outside draw mode are reported, one event for each request.
            if (!brushService.IsDrawModeActive)
                Analytics.Event("game.tool.mode", new Dictionary<string, object> { ["click"] = tool.ToString() });
        }
    }
}
