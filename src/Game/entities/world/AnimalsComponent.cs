/*
 * The world's animal count, held once and announced on change.
 */
namespace Ecs.World.Component;

[World, Unique, ChangeEvent]
public sealed class AnimalsComponent : IComponent
{
    public int Value;
}
