using Islewright.Engine.Scenes;

namespace Core.Utils.Pool;

/// <summary>A pool whose views may send themselves back, if they are <see cref="IDespawnable"/>.</summary>
public abstract class ADespawnablePool<TValue>(Container container, Template<TValue> template, int capacity)
    : AObjectPool<TValue>(container, template, capacity) where TValue : Behaviour
{
    protected override void OnCreated(TValue item)
    {
        if (item is IDespawnable despawnable)
            despawnable.SetDespawn(() => Despawn(item));
    }
}
