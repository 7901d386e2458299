using Core.Utils.Pool;
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Views.Effects;

namespace Islewright.Tools.Destruction.Meteorite;

public interface IMeteoriteMemoryPool : IPool<MeteoriteView>;

/// <summary>A meteorite burns from the moment it leaves the pool until it is back.</summary>
public sealed class MeteoriteMemoryPool(Container container, Template<MeteoriteView> template, int capacity)
    : AParkingPool<MeteoriteView>(container, template, capacity), IMeteoriteMemoryPool
{
    protected override void OnSpawned(MeteoriteView item) => item.Play();

    protected override void OnDespawned(MeteoriteView item)
    {
        item.Stop();
        base.OnDespawned(item);
    }
}
