/*
 * Answers stop requests, such as the one ToolService creates when a tool is put away, by calling
 * Stop on the strategy of the named tool.
 */
namespace Islewright.Tools.Usage;

/// <summary>Ends strokes. It runs after <see cref="UseToolSystem"/>, so a tap is a use and then a stop.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 320)]
public sealed class StopUseToolSystem(InputContext input, IReadOnlyList<IUseToolStrategy> strategies)
    : AReactiveSystemWithPool<InputEntity>(input)
{
    /// <summary>
    /// ByType throws unless each tool has exactly one strategy, so Execute can index by the enum
    /// value without a check.
    /// </summary>
    private readonly IUseToolStrategy[] _strategies = ToolStrategies.ByType(strategies);

    protected override ICollector<InputEntity> GetTrigger(Context<InputEntity> context) =>
        context.CreateCollector(InputMatcher.StopUseTool);

    protected override bool Filter(InputEntity entity) => entity.hasStopUseTool && !entity.isDestroyed;

    protected override void Execute(List<InputEntity> entities)
    {
        foreach (var request in entities)
        {
            // Marked before the call, so Filter turns the request away from now on, even if Stop
            // throws.
            request.isDestroyed = true;
            _strategies[(int)request.stopUseTool.ToolType].Stop();
        }
    }
}
