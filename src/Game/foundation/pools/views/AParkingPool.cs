using Islewright.Engine.Scenes;

namespace Core.Utils.Pool;

/// <summary>A pool that keeps its idle views out of sight.</summary>
public abstract class AParkingPool<TView>(Container container, Template<TView> template, int capacity)
    : ADespawnablePool<TView>(container, template, capacity) where TView : Behaviour
{
    protected override void OnCreated(TView item)
    {
        base.OnCreated(item);
        Hide(item);
    }

    protected override void OnDespawned(TView item)
    {
        base.OnDespawned(item);
        Hide(item);
    }
}
