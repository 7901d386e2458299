/*
 * Holds one technology tree for each race, read from the content library and looked up by race.
 * Nodes nest through their children, and the root adds the race that serves as the key.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Support.Research;

/// <summary>A technology, and those that can be learned once it is known.</summary>
public record TechnologyNode(ETechnologyType TechnologyType, TechnologyNode[] ChildNodes);

/// <summary>
/// The root is itself a technology, so a settlement that does not know it can learn only that one.
/// </summary>
public sealed record TechnologyRootNode(ERaceType RaceType, ETechnologyType TechnologyType, TechnologyNode[] ChildNodes)
    : TechnologyNode(TechnologyType, ChildNodes);

public interface ITechnologyTreeDatabase
{
    TechnologyRootNode Get(ERaceType race);
}

public sealed class TechnologyTreeDatabase(TechnologyRootNode[] trees)
    : KeyedTable<ERaceType, TechnologyRootNode>(trees), ITechnologyTreeDatabase
{
    public static TechnologyTreeDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/technology-trees.json", tree => tree.RaceType));

    public TechnologyRootNode Get(ERaceType race) => this[race];
}
