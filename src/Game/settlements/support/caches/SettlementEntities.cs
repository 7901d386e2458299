using System.Collections;

namespace Islewright.Settlements.Support.Caches;

/// <summary>A live group of a settlement's entities, walked by <c>foreach</c> without an enumerator on the heap.</summary>
public readonly struct SettlementEntities(HashSet<GameEntity>? entities) : IEnumerable<GameEntity>
{
    private static readonly HashSet<GameEntity> None = [];

    private HashSet<GameEntity> Entities => entities ?? None;

    public int Count => Entities.Count;

    public HashSet<GameEntity>.Enumerator GetEnumerator() => Entities.GetEnumerator();

    IEnumerator<GameEntity> IEnumerable<GameEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
