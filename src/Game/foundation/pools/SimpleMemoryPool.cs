/*
 * Fills the recycling pool's creation step with the item's parameterless constructor.
 */
namespace Core.Utils.Quicker.Pools;

public abstract class SimpleMemoryPool<T>(int capacity = AQuickerMemoryPool<T>.DefaultCapacity)
    : AQuickerMemoryPool<T>(capacity) where T : new()
{
    protected override T AllocNew() => new();
}
