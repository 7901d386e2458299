/*
 * Chooses the plant, unit or building factory by the flags set on the entity.
 */
using Ecs.Common.Components;
using Game.Services.Plants;
using Islewright.Units.Creation;

namespace Islewright.Settlements.Buildings.Looks;

/// <summary>Makes the view of any world object.</summary>
public interface IObjectFactory : IFactory<GameEntity, ILinkable>;

public sealed class ObjectFactory(IUnitFactory unitFactory, IPlantFactory plantFactory, IBuildingFactory buildingFactory)
    : IObjectFactory
{
    /// <summary>
    /// The arms are tried in order, so an entity flagged as both plant and building would become a
    /// plant. One with none of these flags throws.
    /// </summary>
    public ILinkable Create(GameEntity entity) => entity switch
    {
        { isPlant: true } => plantFactory.Create(entity),
        { isUnit: true } => unitFactory.Create(entity),
        { isBuilding: true } => buildingFactory.Create(entity),
        _ => throw new InvalidOperationException($"[{nameof(ObjectFactory)}] Cannot instantiate entity {entity}"),
    };
}
