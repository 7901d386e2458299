using Islewright.Engine.Storage;
using Islewright.Units.Trees;

namespace Db.Ai.Impls;

/// <summary>
/// Reads a tree from its outline: the tree's name, and below it one task a line, each two spaces further in than its
/// parent. Everything from <c>//</c> to the end of a line is a comment.
/// </summary>
public sealed class TreeOutline
{
    private const int Indent = 2;

    private readonly string _file;
    private readonly Queue<Line> _lines = [];

    private TreeOutline(string file, string text)
    {
        _file = file;
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var content = raw.Split("//")[0].TrimEnd();
            var name = content.TrimStart(' ');
            if (name.Length > 0)
                _lines.Enqueue(new Line(index + 1, content.Length - name.Length, name));
        }
    }

    public static BTreeVo Parse(string file, string text) => new TreeOutline(file, text).ReadTree();

    private BTreeVo ReadTree()
    {
        if (!_lines.TryDequeue(out var title) || title.Column != 0)
            throw Error(title, "An outline begins with the name of its tree");
        if (!_lines.TryPeek(out var top))
            throw Error(title, $"No root node for tree {title.Name}");

        var root = ReadTask(title.Name, Indent);
        if (root.childTasks is null)
            throw Error(top, $"The root of tree {title.Name} must be a composite or a decorator");
        if (_lines.TryPeek(out var extra))
            throw Error(extra, $"Wrong connections for task: Root in {title.Name}");

        return new BTreeVo(title.Name, root);
    }

    private BTreeTaskVo ReadTask(string tree, int column)
    {
        var line = _lines.Dequeue();
        if (line.Column != column)
            throw Error(line, $"Expected an indent of {column} spaces");

        List<BTreeTaskVo> children = [];
        while (_lines.TryPeek(out var next) && next.Column > column)
            children.Add(ReadTask(tree, column + Indent));

        if (CollectionTaskNames.Contains(line.Name))
            return new BTreeTaskVo(line.Name, children);

        var isDecorator = DecoratorTaskNames.Contains(line.Name);
        if (children.Count != (isDecorator ? 1 : 0))
            throw Error(line, $"Wrong connections for task: {line.Name} in tree {tree}");

        return new BTreeTaskVo(line.Name, isDecorator ? children : null);
    }

    private ContentException Error(Line line, string reason) => new(_file, $"line {line.Number}", reason);

    private readonly record struct Line(int Number, int Column, string Name);
}
