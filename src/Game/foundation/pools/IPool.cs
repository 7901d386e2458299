/*
 * Lends items through Spawn and takes them back through Despawn.
 */
namespace Ecs.Access.Pool;

public interface IPool<T>
{
    T Spawn();

    void Despawn(T item);
}
