using Islewright.Tools.Catalog;
using Islewright.Ui.Framework;
using Islewright.Ui.Inspection;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Inspection;

public sealed class SelectSettlementToolStrategy(
    IMap map, IObjectsOnMapService objects, InputContext input, SettlementContext settlements, SignalBus signals)
    : ASelectToolStrategy(map, objects)
{
    public override EToolType Type => EToolType.SelectSettlement;

    /// <summary>The first member that is the nearest object seen so far; outsiders narrow the search too.</summary>
    protected override GameEntity? FindClosestEntity(Vector2Short clickPoint, List<Vector2Short> points)
    {
        var bestDistance = float.MaxValue;
        foreach (var point in points)
        {
            if (FindCloserOn(point, clickPoint, ref bestDistance) is { hasSettlement: true } member)
                return member;
        }

        return null;
    }

    protected override void ProcessEntity(GameEntity entity)
    {
        var uid = entity.settlement.Uid;
        if (settlements.GetEntityWithUid(uid) is not { isDestroyed: false })
            return;

        input.ReplaceCurentSettlement(uid);
        signals.OpenWindow<SettlementInformationWindow>(EWindowLayer.Local);
    }
}
