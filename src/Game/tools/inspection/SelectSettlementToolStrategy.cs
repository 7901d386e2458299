/*
 * Finds the nearest entity with a settlement through the base class's search and opens the window
 * of that settlement, not of the entity.
 */
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Inspection;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Inspection;

public sealed class SelectSettlementToolStrategy(
    IMap map, IObjectsOnMapService objects, InputContext input, SettlementContext settlements, SignalBus signals)
    : ASelectToolStrategy(map, objects)
{
    public override EToolType Type => EToolType.SelectSettlement;

    protected override bool IsCandidate(GameEntity entity) => entity.hasSettlement;

    protected override void ProcessEntity(GameEntity entity)
    {
        var uid = entity.settlement.Uid;
        // The settlement may be missing or already marked destroyed; then no window opens and the
        // current choice stays as it was.
        if (settlements.GetEntityWithUid(uid) is not { isDestroyed: false })
            return;

        input.ReplaceCurentSettlement(uid);
        signals.OpenWindow<SettlementInformationWindow>(EWindowLayer.Local);
    }
}
