/*
 * Adds a settlement to the shared placement of units. Once the unit is spawned and its brain
 * stopped, the tile under it is offered to the nearest settlement; if that fails, a new settlement
 * is created from the unit's uid, and the settlement's own uid is stored on the unit.
 */
using Islewright.Settlements.Core;
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Creatures;

/// <summary>Places a human, who joins the settlement nearby or founds one.</summary>
public sealed class HumanToolStrategy(UnitToolKit kit, ISettlementService settlements) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Human;

    protected override EObjectType UnitType => EObjectType.Human;

    protected override void OnSpawn(GameEntity unit)
    {
        base.OnSpawn(unit);
        if (!settlements.TryAddUnitToNearestSettlement(unit, unit.position.Value.ToVector2Short()))
            unit.ReplaceSettlement(settlements.Create(unit.uid.Value).uid.Value);
    }
}
