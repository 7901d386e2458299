/*
 * Parses outlines in two passes. The constructor cuts a text into lines and takes off the title;
 * when all titles are known, ReadRoot and ReadChildren use up the rest and wire a node for each
 * line to its parent. The recursion shares one queue and peeks before it takes, so a line that is
 * not deeper than the parent stays for the caller.
 */
using Game.Ai.EditorGraph;
using Islewright.Engine.Graphs;
using Islewright.Engine.Storage;

namespace Db.Ai.Impls;

/// <summary>
/// Reads a tree's graph from its outline: the tree's name, and below it one task a line, each two spaces further in than
/// its parent. Everything from <c>//</c> to the end of a line is a comment.
/// </summary>
public sealed class TreeOutline
{
    private const int Indent = 2;

    private readonly string _file;
    private readonly Queue<Line> _lines;
    private readonly ActionGraph _graph;

    private TreeOutline(string file, string text)
    {
        _file = file;
        // Lines are numbered before the blank ones are dropped, so error messages give their place
        // in the file.
        _lines = new Queue<Line>(text.Split('\n').Select(Line.Parse).Where(line => line.Name.Length > 0));
        if (!_lines.TryDequeue(out var title) || title.Column != 0)
            throw Error(title, "An outline begins with the name of its tree");

        _graph = new ActionGraph(file, title.Name);
    }

    /// <summary>All at once, because only the titles of the others tell whether a line names a tree or a leaf.</summary>
    public static ActionGraph[] ReadAll(IEnumerable<(string File, string Text)> sources)
    {
        // ToArray runs the constructors at once, so each title is known before the first ReadRoot.
        var outlines = sources.Select(source => new TreeOutline(source.File, source.Text)).ToArray();
        var graphs = Array.ConvertAll(outlines, outline => outline._graph);
        foreach (var outline in outlines)
        {
            outline._graph.UpdateTreeNamesList(graphs);
            outline.ReadRoot();
        }

        return graphs;
    }

    /// <summary>
    /// A composite grows a new port at each call, while a root or decorator gives its one port
    /// again; null marks a leaf or a spliced tree.
    /// </summary>
    private static Port? NextPortOf(AActionNode node) => node switch
    {
        RootNode root => root.Child,
        DecoratorTaskNode decorator => decorator.Children,
        CollectionTaskNode collection => collection.AddPort(),
        _ => null,
    };

    private void ReadRoot()
    {
        // A title alone passes here; ActionGraph.ToVo reports the missing root.
        if (!_lines.TryPeek(out var top))
            return;
        // The tree builder can only start from a parent task, so a leaf or the name of another
        // tree is refused as root.
        if (!CollectionTaskNames.Contains(top.Name) && !DecoratorTaskNames.Contains(top.Name))
            throw Error(top, $"The root of tree {_graph.TreeName} must be a composite or a decorator");

        ReadChildren(_graph.Add(new RootNode()), Indent);
        // Only a line at column 0 can be left over, as ReadChildren takes or refuses any deeper
        // one.
        if (_lines.TryPeek(out var stray))
            throw Error(stray, $"Expected an indent of {Indent} spaces");
    }

    private void ReadChildren(AActionNode parent, int column)
    {
        // The parent sits at column - Indent. With column 4, a line at 4 is a child, one at 2 is
        // left to the caller, and one at 3 is an error.
        while (_lines.TryPeek(out var line) && line.Column > column - Indent)
        {
            if (line.Column != column)
                throw Error(line, $"Expected an indent of {column} spaces");

            var port = NextPortOf(parent) ?? throw Error(line, $"{parent} takes no children");
            var child = _graph.Add(NodeFor(_lines.Dequeue()));
            port.Connect(child.Parent);
            ReadChildren(child, column + Indent);
        }
    }

    /// <summary>
    /// Tree titles are tested first, so they win over composites and decorators of the same name;
    /// whatever remains counts as a leaf and is checked by the factory.
    /// </summary>
    private AInputNode NodeFor(Line line) => line.Name switch
    {
        var name when _graph.TreeNames.Contains(name) => new TreeNode(name),
        var name when CollectionTaskNames.Contains(name) => new CollectionTaskNode(name),
        var name when DecoratorTaskNames.Contains(name) => new DecoratorTaskNode(name),
        var name => new ConcreteTaskNode(name) { Line = line.Number },
    };

    private ContentException Error(Line line, string reason) => new(_file, $"line {line.Number}", reason);

    private readonly record struct Line(int Number, int Column, string Name)
    {
        public static Line Parse(string raw, int index)
        {
            // TrimEnd also removes the carriage return of Windows line ends. For "    idle //
            // rest" the name is "idle" and the column 8 - 4 = 4; only spaces count as indent.
            var content = raw.Split("//")[0].TrimEnd();
            var name = content.TrimStart(' ');
            return new Line(index + 1, content.Length - name.Length, name);
        }
    }
}
