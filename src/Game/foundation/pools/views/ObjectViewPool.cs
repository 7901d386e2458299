using Islewright.Engine.Scenes;

namespace Core.Utils.Pool;

/// <summary>A pool of the views of world objects, which may come back lying on their side.</summary>
public class ObjectViewPool<TView>(Container container, Template<TView> template, int capacity)
    : AParkingPool<TView>(container, template, capacity) where TView : Behaviour
{
    protected override void OnDespawned(TView item)
    {
        base.OnDespawned(item);
        item.Object.LocalAngles = Vector3.Zero;
    }
}
