/*
 * The first strategy whose CanInstantiate accepts an entity builds its view in Create.
 */
using Ecs.Common.Components;

namespace Islewright.Units.Creation;

public interface IInstantiateUnitStrategy
{
    bool CanInstantiate(GameEntity entity);
    ILinkable Create(GameEntity entity);
}
