/*
 * Passes a new building view to the strategies registered for its object type.
 */
using Islewright.World.Views.Objects;

namespace Islewright.Settlements.Buildings.Looks;

/// <summary>Decorates the new views of one building type.</summary>
public interface IInitializeBuildingEffectStrategy
{
    EObjectType ObjectType { get; }

    void InitializeBuilding(BuildingView view, GameEntity entity);
}

public sealed class BuildingInitializeService(List<IInitializeBuildingEffectStrategy> strategies) : IBuildingInitializeService
{
    /// <summary>
    /// Matching strategies run in list order. Several may share a type, and a building without one
    /// is left as it is.
    /// </summary>
    public void InitializeBuilding(BuildingView view, GameEntity entity)
    {
        foreach (var strategy in strategies.Where(strategy => strategy.ObjectType == entity.objectType.Value))
            strategy.InitializeBuilding(view, entity);
    }
}
