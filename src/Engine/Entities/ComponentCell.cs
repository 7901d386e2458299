namespace Islewright.Engine.Entities;

/// <summary>
/// Where a component is kept. An array of bare interface references would check the type of everything stored in it.
/// </summary>
internal struct ComponentCell(IComponent? component)
{
    public IComponent? Component = component;
}
