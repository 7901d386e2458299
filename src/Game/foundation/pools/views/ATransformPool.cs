/*
 * Hides idle views and gives each spawned one a provisional place.
 */
using Islewright.Engine.Scenes;

namespace Core.Utils.Pool;

/// <summary>A pool of views that their user places and returns.</summary>
public abstract class ATransformPool<TView>(Container container, Template<TView> template, int capacity)
    : AObjectPool<TView>(container, template, capacity) where TView : Behaviour
{
    /// <summary>
    /// Runs for new and recycled views alike, and replaces the hidden position.
    /// </summary>
    protected override void OnSpawned(TView item) => item.Object.LocalPosition = new Vector3(0f, 2f, 0f);

    protected override void OnCreated(TView item) => Hide(item);

    protected override void OnDespawned(TView item)
    {
        // Without the base call the idle view would keep its parent.
        base.OnDespawned(item);
        Hide(item);
    }
}
