/*
 * Keeps the player's choice of category and tool and mirrors it into the input context. A category
 * has to be selected before a tool. Changes of tool are also announced to subscribers, and putting
 * a tool away creates a request that StopUseToolSystem answers.
 */
using System.Reactive.Subjects;
using AnalyticWrapper;
using Islewright.Tools.Catalog;
using Islewright.World.Touch;

namespace Islewright.Tools.Usage;

public sealed class ToolService(InputContext input, IToolsDatabase toolsDatabase) : IToolService
{
    private const string ChoiceEvent = "game.tool";

    private readonly Subject<EToolType?> _toolChanges = new();
    /// <summary>
    /// Set by SetTool and kept when the tool is put away, so the touch questions go on being
    /// answered for the tool chosen last.
    /// </summary>
    private ToolVo? _lastTool;

    public EToolCategory? CurrentToolCategory { get; private set; }
    public EToolType? CurrentTool { get; private set; }
    public ETouchState? CurrentToolExecutionEvent => _lastTool?.ExecutionEvent;
    public IObservable<EToolType?> OnToolChange => _toolChanges;

    public bool SetTool(EToolType toolType)
    {
        // Choosing the current tool again counts as no change, so it sends neither an analytics
        // event nor a notice.
        if (CurrentToolCategory is not { } category || CurrentTool == toolType)
            return false;

        input.ReplaceTool(toolType);
        CurrentTool = toolType;
        Analytics.Event(ChoiceEvent, new Dictionary<string, object> { [category.ToString()] = toolType.ToString() });
        _lastTool = toolsDatabase.GetTool(toolType);
        // Subscribers come last, so they already find the new tool and its touch events here.
        _toolChanges.OnNext(toolType);
        return true;
    }

    public bool RemoveTool(EToolType toolType)
    {
        if (CurrentToolCategory is null || CurrentTool != toolType || !input.hasTool)
            return false;

        input.RemoveTool();
        // The strategy isn't called from here; the request carries the tool type, because
        // CurrentTool is about to be cleared.
        input.CreateEntity().AddStopUseTool(toolType);
        CurrentTool = null;
        _toolChanges.OnNext(null);
        return true;
    }

    /// <summary>
    /// One shared flag is enough, as ExecutionEvent may combine several touch states.
    /// </summary>
    public bool CanUseTool(ETouchState touchState) => _lastTool is not null && (touchState & _lastTool.ExecutionEvent) != 0;

    /// <summary>
    /// Unlike the test above, this one needs the exact state. Before the first tool is chosen it
    /// compares with null and gives false.
    /// </summary>
    public bool IsStopUseTool(ETouchState touchState) => touchState == _lastTool?.StopEvent;

    public void RemoveCurrentTool()
    {
        if (CurrentTool is not { } tool)
            return;

        // The tool has to go before the category, because RemoveTool refuses when no category is
        // set.
        RemoveTool(tool);
        CurrentToolCategory = null;
    }

    /// <summary>
    /// A new category leaves the current tool in place.
    /// </summary>
    public bool SelectToolCategory(EToolCategory category)
    {
        if (CurrentToolCategory == category)
            return false;

        input.ReplaceToolCategory(category);
        CurrentToolCategory = category;
        Analytics.Event(ChoiceEvent, new Dictionary<string, object> { ["category"] = category.ToString() });
        return true;
    }

    public bool IsToolUseBrush(EToolType toolType) => toolsDatabase.GetTool(toolType).UseBrush;
}
