/*
 * A single tag in the world context, present once loading is done.
 */
namespace Ecs.Common.Components.Unique;

[World, Unique]
public sealed class ContextLoadedComponent : IComponent
{
    public override string ToString() => "IsContextLoaded";
}
