/*
 * Carries the task name from the outline and words the node for error messages.
 */
namespace Game.Ai.EditorGraph;

public abstract class ANamedNode(string taskName) : AInputNode
{
    public string TaskName => taskName;

    public override string ToString() => $"{TaskName} in tree {Tree.TreeName}";
}
