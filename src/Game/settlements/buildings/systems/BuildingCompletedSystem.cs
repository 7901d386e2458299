/*
 * Watches the work left on a building, which counts down to 0. Going from 3 to 2 plays the sound;
 * going from 1 to 0 plays it and completes the building.
 */
using Ecs.Game.Components.Buildings;
using Islewright.Services.Audio;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Lets every step of construction be heard, and completes a building that has no work left.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 390)]
public sealed class BuildingCompletedSystem(GameContext game, IBuildingService buildingService)
    : AGameComponentReplacedReactiveSystem<BuildingProgressComponent, int>(game)
{
    /// <summary>
    /// A missing component reads as 0, the same as no work left.
    /// </summary>
    protected override int GetValue(BuildingProgressComponent? component) => component?.Value ?? 0;

    protected override void OnReplaced(GameEntity entity, int last, int next)
    {
        if (next < last)
            AudioEngine.World.Play(AudioPack.BUILDING_CONSTRUCTION, entity.position.Value.WithZ());
        // A building on its way out must not be completed.
        if (next <= 0 && entity is { isDestroyed: false, hasDestroyAfter: false })
            buildingService.CompleteBuilding(entity);
    }
}
