using Islewright.Engine.Graphs;

namespace Game.Ai.EditorGraph;

/// <summary>Any node but the root.</summary>
public abstract class AInputNode : AActionNode
{
    protected AInputNode() => Parent = CreateInput(nameof(Parent));

    public Port Parent { get; }
}
