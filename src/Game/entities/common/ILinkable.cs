namespace Ecs.Common.Components;

/// <summary>What shows an entity, as a rule its view.</summary>
public interface ILinkable
{
    void Link(Entity entity, IContext context);

    void Unlink();
}
