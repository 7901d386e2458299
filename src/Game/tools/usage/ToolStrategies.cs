using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Usage;

public static class ToolStrategies
{
    private const string ToolsFile = "config/tools.json";

    /// <summary>
    /// The strategies at the values of their tools. Sorted and indexed unchecked, a tool without one would hand every later
    /// tool its neighbour's, so a tool with none, or with two, stops the start.
    /// </summary>
    public static IUseToolStrategy[] ByType(IEnumerable<IUseToolStrategy> strategies)
    {
        var byType = strategies.ToLookup(strategy => strategy.Type);
        ContentException.ThrowIfAny(Enum.GetValues<EToolType>().Where(type => byType[type].Count() != 1).Select(type =>
            new ContentException(ToolsFile, type.ToString(), byType[type].Any()
                ? $"it has {byType[type].Count()} strategies: {string.Join(", ", byType[type].Select(s => s.GetType().Name))}"
                : "no strategy is bound for this tool")));

        var table = new IUseToolStrategy[Enum.GetValues<EToolType>().Max(type => (int)type) + 1];
        foreach (var type in Enum.GetValues<EToolType>())
            table[(int)type] = byType[type].Single();
        return table;
    }
}
