using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Usage;

public static class ToolStrategies
{
    private const string ToolsFile = "config/tools.json";

    /// <summary>
    /// A fault for each tool that has no strategy, or two. The start asks it of the classes that are bound, before it makes
    /// any, so that these faults stop it together with those of the content.
    /// </summary>
    public static IEnumerable<ContentException> Faults(IEnumerable<(EToolType Tool, string Strategy)> strategies)
    {
        var byType = strategies.ToLookup(each => each.Tool, each => each.Strategy);
        return Enum.GetValues<EToolType>().Where(type => byType[type].Count() != 1).Select(type =>
            new ContentException(ToolsFile, type.ToString(), byType[type].Any()
                ? $"it has {byType[type].Count()} strategies: {string.Join(", ", byType[type])}"
                : "no strategy is bound for this tool"));
    }

    /// <summary>
    /// The strategies at the values of their tools. Sorted and indexed unchecked, a tool without one would hand every later
    /// tool its neighbour's, so a tool with none, or with two, stops the start.
    /// </summary>
    public static IUseToolStrategy[] ByType(IEnumerable<IUseToolStrategy> strategies)
    {
        IUseToolStrategy[] all = [.. strategies];
        ContentException.ThrowIfAny(Faults(all.Select(strategy => (strategy.Type, strategy.GetType().Name))));

        var table = new IUseToolStrategy[Enum.GetValues<EToolType>().Max(type => (int)type) + 1];
        foreach (var strategy in all)
            table[(int)strategy.Type] = strategy;
        return table;
    }
}
