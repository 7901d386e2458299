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

/// <summary>
/// Asks three spawns ahead for a view, then for its object, then for the list of the object's children, which each spawn
/// reads in that order when it hangs the view's model on it.
/// </summary>
public sealed class UnitViewPool(Container container, Template<UnitView> template, int capacity)
    : ObjectViewPool<UnitView>(container, template, capacity), IUnitViewPool
{
    protected override int FetchDepth => 3;

    protected override void FetchAhead(UnitView item, int ahead)
    {
        if (ahead == 3)
            CacheHint.Fetch(item);
        else if (ahead == 2)
            CacheHint.Fetch(item.Object);
        else
            CacheHint.Fetch(item.Object.Children);
    }
}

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

    protected override int FetchDepth => 2;

    // The model after the next, then the object and the renderer of the next, which its unit's view takes over and moves.
    protected override void FetchAhead(UnitModelView item, int ahead)
    {
        if (ahead == 2)
        {
            CacheHint.Fetch(item);
            return;
        }

        CacheHint.Fetch(item.Object);
        CacheHint.Fetch(item.SpriteRenderer);
    }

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
