using Islewright.Engine.Storage;
using Islewright.World.Touch;

namespace Islewright.Tools.Catalog;

/// <param name="UseBrush">Whether the tool paints through the chosen brush, and so offers draw mode.</param>
/// <param name="ExecutionEvent">The touch states that use the tool.</param>
/// <param name="StopEvent">The one touch state that ends a stroke.</param>
public sealed record ToolVo(EToolType Type, bool UseBrush, ETouchState ExecutionEvent, ETouchState StopEvent);

/// <param name="Tools">In the order of the tool panel.</param>
public sealed record ToolCategoryVo(EToolCategory Category, IReadOnlyList<ToolVo> Tools);

public interface IToolsDatabase
{
    IReadOnlyList<ToolCategoryVo> ToolCategories { get; }

    ToolVo GetTool(EToolType type);

    ToolCategoryVo GetCategory(EToolCategory category);

    EToolCategory GetToolCategory(EToolType toolType);
}

public sealed class ToolDatabase(IReadOnlyList<ToolCategoryVo> toolCategories) : IToolsDatabase
{
    private const string File = "config/tools.json";

    public IReadOnlyList<ToolCategoryVo> ToolCategories => toolCategories;

    public static ToolDatabase Load(ContentLibrary content)
    {
        var categories = content.Read<ToolCategoryVo[]>(File);
        var tools = categories.SelectMany(category => category.Tools).ToList();
        ContentChecks.RequireRecords(File, Enum.GetValues<EToolCategory>(), categories.Select(category => category.Category));
        ContentChecks.RequireRecords(File, Enum.GetValues<EToolType>(), tools.Select(tool => tool.Type));

        // The release of the finger is all that a tap offers to a tool.
        if (tools.Find(tool => !tool.ExecutionEvent.HasFlag(ETouchState.End) || tool.StopEvent != ETouchState.End) is { } deaf)
            throw new ContentException(File, deaf.Type.ToString(), "a tool must both act and stop on End");
        return new ToolDatabase(categories);
    }

    public ToolVo GetTool(EToolType type) =>
        toolCategories.SelectMany(category => category.Tools).FirstOrDefault(tool => tool.Type == type)
        ?? throw new KeyNotFoundException($"[{nameof(ToolDatabase)}] Not tool for: {type}");

    public ToolCategoryVo GetCategory(EToolCategory category) =>
        toolCategories.FirstOrDefault(record => record.Category == category)
        ?? throw new KeyNotFoundException($"[{nameof(ToolDatabase)}] No category {category} in database");

    public EToolCategory GetToolCategory(EToolType toolType) =>
        toolCategories.FirstOrDefault(category => category.Tools.Any(tool => tool.Type == toolType))?.Category
        ?? throw new KeyNotFoundException($"[{nameof(ToolDatabase)}] Not tool category for: {toolType}");
}
