/*
 * Searches the garden beds of the unit's settlement instead of its vision. The bed service fills a
 * list with the beds that IsRipe accepts, the one closest to the unit is picked, and the plant on
 * it goes to the base class, which plans all its food and aims at it.
 */
using Game.Services.Plants;
using Islewright.Settlements.Core.Gardens;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

/// <summary>Chooses the nearest ripe wheat on the settlement's beds, in sight or not.</summary>
public sealed class PlanWheatHarvestingTask(
    GameContext game,
    IItemService items,
    SettlementContext settlements,
    IGardenBedSettlementService gardenBeds,
    IPlantService plants,
    IMapMath mapMath) : APlanHarvestingResource(game, items)
{
    /// <summary>
    /// Reused by every run, so it must be cleared before each fill, or beds found for an earlier
    /// unit would stay in the choice.
    /// </summary>
    private readonly List<MapEntity> _ripeBeds = [];
    /// <summary>
    /// Created on first use and kept, so that later runs need no new delegate.
    /// </summary>
    private Func<MapEntity, bool>? _isRipe;

    public override string Name => "plan wheat harvesting";
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    protected override GameEntity? FindSource(GameEntity entity)
    {
        if (settlements.GetEntityWithUid(entity.SettlementUid()) is not { } settlement)
            return null;

        _ripeBeds.Clear();
        gardenBeds.GetGardenBedsWith(settlement, _isRipe ??= IsRipe, _ripeBeds);
        // FindClosest is called only with at least one bed; without any, null makes the task fail.
        return _ripeBeds.Count == 0
            ? null
            : Game.GetEntityWithUid(mapMath.FindClosest(entity.mapPosition.Value, _ripeBeds).placedOnTile);
    }

    private bool IsRipe(MapEntity bed) =>
        bed.hasPlacedOnTile
        && Game.GetEntityWithUid(bed.placedOnTile) is { objectType.Value: EObjectType.Wheat } wheat
        && plants.IsMature(wheat)
        && IsUnclaimed(wheat);
}
