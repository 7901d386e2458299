/*
 * Tags without data that tell bushes from trees among the plants.
 */
namespace Ecs.Game.Components.Plants.Flags.Type;

[Game]
public sealed class BushComponent : IComponent
{
    public override string ToString() => "IsBush";
}

[Game]
public sealed class TreeComponent : IComponent
{
    public override string ToString() => "IsTree";
}
