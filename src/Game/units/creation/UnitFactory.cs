/*
 * Turns a bare entity into a creature by handing it to the first strategy that accepts it, so list
 * order decides where two would accept.
 */
using Ecs.Common.Components;

namespace Islewright.Units.Creation;

public interface IUnitFactory
{
    /// <summary>Makes a bare unit entity a living creature, and returns its view.</summary>
    ILinkable Create(GameEntity entity);
}

public sealed class UnitFactory(List<IInstantiateUnitStrategy> strategies) : IUnitFactory
{
    public ILinkable Create(GameEntity entity)
    {
        // Set before the strategies are asked, since InstantiateAnimalStrategy accepts an entity
        // by this flag.
        entity.isAnimal = true;
        foreach (var strategy in strategies)
        {
            if (strategy.CanInstantiate(entity))
                return strategy.Create(entity);
        }

        throw new InvalidOperationException($"[{nameof(UnitFactory)}] Cannot instantiate unit {entity}");
    }
}
