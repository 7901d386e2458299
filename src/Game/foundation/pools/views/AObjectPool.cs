using Core.Utils.Quicker.Pools;
using Islewright.Engine.Scenes;

namespace Core.Utils.Pool;

/// <summary>Recycles copies of a template. An idle view has no parent, so it outlives whatever it was attached to.</summary>
public abstract class AObjectPool<T>(Container container, Template<T> template, int capacity)
    : AQuickerMemoryPool<T>(capacity) where T : Behaviour
{
    protected override T AllocNew() => container.Instantiate(template);

    protected override void OnDespawned(T item) => item.Object.SetParent(null);

    /// <summary>Parks the view far below the world; it stays active.</summary>
    protected static void Hide(T item) => item.Object.Position = ConstantValues.HiddenPosition;
}
