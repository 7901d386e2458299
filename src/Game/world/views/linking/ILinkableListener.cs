/*
 * Lets a view follow an entity's changes, stop following, unlink and clear itself.
 */
using Ecs.Common.Components;

namespace Islewright.World.Views.Linking;

public interface ILinkableListener
{
    void Listen(Entity entity);

    void Unlisten(Entity entity);

    void Unlink();

    void Clear();
}

public interface ILinkedObject : ILinkable, ILinkableListener;
