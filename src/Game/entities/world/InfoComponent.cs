namespace Ecs.World.Component.Flags;

/// <summary>Marks the entity that carries the world statistics.</summary>
[World, Unique, ChangeEvent(Broadcast = true)]
public sealed class InfoComponent : IComponent
{
    public override string ToString() => "IsInfo";
}
