using Core.Utils.Pool;
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Views.Units;

namespace Islewright.Units.Creation;

public interface IUnitViewPool : IPool<UnitView>;

/// <summary>The models of one look of one unit type.</summary>
public interface IUnitModelViewPool : IPool<UnitModelView>
{
    EObjectType Type { get; }
    int Index { get; }
}

public sealed class UnitViewPool(Container container, Template<UnitView> template, int capacity)
    : ObjectViewPool<UnitView>(container, template, capacity), IUnitViewPool;

/// <summary>
/// Parks its idle models under an object of its own. A model leaves it for a unit on every spawn, and from the top-level
/// objects of the scene, among tens of thousands of idle views after a crowd, each leaving would move all that lie behind it.
/// </summary>
public sealed class UnitModelViewPool(
    Container container, Template<UnitModelView> template, int capacity, EObjectType type, int index)
    : ObjectViewPool<UnitModelView>(container, template, capacity), IUnitModelViewPool
{
    private SceneObject? _parking;

    public EObjectType Type => type;
    public int Index => index;

    protected override void OnCreated(UnitModelView item)
    {
        base.OnCreated(item);
        Park(item);
    }

    protected override void OnDespawned(UnitModelView item)
    {
        base.OnDespawned(item);
        Park(item);
    }

    // Last in, first out, like the pool: the model that is spawned next is the parking's last child.
    private void Park(UnitModelView item)
    {
        if (_parking is not { IsDestroyed: false })
            _parking = item.Object.Scene.Create($"[{nameof(UnitModelViewPool)}] {type} {index}");
        item.Object.SetParent(_parking);
    }
}
