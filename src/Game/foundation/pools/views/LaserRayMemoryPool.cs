/*
 * Pools laser ray views, which are parked out of sight while idle.
 */
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Views.Effects;

namespace Core.Utils.Pool;

public interface ILaserRayMemoryPool : IPool<LaserRayView>;

public sealed class LaserRayMemoryPool(Container container, Template<LaserRayView> template, int capacity)
    : AParkingPool<LaserRayView>(container, template, capacity), ILaserRayMemoryPool
{
    protected override void OnDespawned(LaserRayView item)
    {
        base.OnDespawned(item);
        // The offset lies on a separate transform, so parking the view does not reset it.
        item.OffsetTransform.LocalPosition = Vector3.Zero;
    }
}
