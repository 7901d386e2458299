namespace Islewright.Units.Trees.Building;

public interface IBehaviourTreeFactory
{
    /// <summary>The tree of that name; everyone who asks for it gets the same one.</summary>
    IBehaviourTree Create(string treeName);
}
