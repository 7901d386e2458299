/*
 * Compares entities by creation index instead of by reference; two nulls are equal, and null never
 * equals an entity.
 */
namespace Islewright.Runtime.Systems;

public sealed class EntityEqualityComparer<TEntity> : IEqualityComparer<TEntity> where TEntity : Entity
{
    public static readonly EntityEqualityComparer<TEntity> Instance = new();

    public bool Equals(TEntity? x, TEntity? y) => x?.CreationIndex == y?.CreationIndex;

    public int GetHashCode(TEntity entity) => entity.CreationIndex;
}
