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

public sealed class UnitModelViewPool(
    Container container, Template<UnitModelView> template, int capacity, EObjectType type, int index)
    : ObjectViewPool<UnitModelView>(container, template, capacity), IUnitModelViewPool
{
    public EObjectType Type => type;
    public int Index => index;
}
