using Islewright.Tools.Catalog;
using Islewright.World.Touch;

namespace Islewright.Tools.Usage;

/// <summary>The player's choice of category and tool. Every change answers whether it changed anything.</summary>
public interface IToolService
{
    EToolCategory? CurrentToolCategory { get; }

    EToolType? CurrentTool { get; }

    ETouchState? CurrentToolExecutionEvent { get; }

    IObservable<EToolType?> OnToolChange { get; }

    /// <summary>Refused until a category has been selected.</summary>
    bool SetTool(EToolType toolType);

    /// <summary>Puts the tool away, if it is the current one, and asks its strategy to stop.</summary>
    bool RemoveTool(EToolType toolType);

    bool CanUseTool(ETouchState touchState);

    bool IsStopUseTool(ETouchState touchState);

    /// <summary>Drops the tool and, with it, the category. Without a tool the category stays.</summary>
    void RemoveCurrentTool();

    bool SelectToolCategory(EToolCategory category);

    bool IsToolUseBrush(EToolType toolType);
}
