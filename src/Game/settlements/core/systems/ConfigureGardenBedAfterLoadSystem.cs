/*
 * Waits until a loaded settlement gets its grid, then enters each saved field in it, so that new
 * buildings and fields are not planned on the same ground.
 */
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Territory;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Puts a loaded settlement's fields back into its grid, which is not saved.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 530)]
public sealed class ConfigureGardenBedAfterLoadSystem(SettlementContext settlements, ISettlementGridService gridService)
    : AReactiveSystemWithPool<SettlementEntity>(settlements)
{
    protected override ICollector<SettlementEntity> GetTrigger(Context<SettlementEntity> context) =>
        context.CreateCollector(SettlementMatcher.Grid.Added());

    /// <summary>
    /// Fields planned during play enter the grid as they are created, so only loaded settlements
    /// need this.
    /// </summary>
    protected override bool Filter(SettlementEntity entity) =>
        entity is { isLoaded: true, hasGrid: true, hasGardenBed: true, isDestroyed: false };

    protected override void Execute(List<SettlementEntity> entities)
    {
        foreach (var settlement in entities)
        {
            // The anchor is worked out from the saved zone and must match the one RemoveArea uses
            // to free the field.
            foreach (var area in settlement.gardenBed.Value)
                gridService.AddBuildingToGrid(settlement.grid, ConstantValues.GardenBedSettlementZones, area.GetAnchor());
        }
    }
}
