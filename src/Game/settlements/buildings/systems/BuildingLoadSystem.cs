/*
 * Goes once through the buildings at start-up and has the building service restore the unsaved
 * parts of those that were loaded, according to their level.
 */
namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Rebuilds for loaded buildings what a saved game leaves out.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 730)]
public sealed class BuildingLoadSystem(GameContext game, IBuildingService buildingService) : IInitializeSystem
{
    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public void Initialize()
    {
        foreach (var building in _buildings)
        {
            // The level is tested first because it is read below.
            if (building is { hasLevel: true, isLoaded: true, isDestroyed: false })
                buildingService.InitializeNonSerializable(building, building.level.Value);
        }
    }
}
