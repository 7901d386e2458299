/*
 * Opens the unit window for the nearest unit around the tap: the base class searches, IsCandidate
 * admits only units, and ProcessEntity stores the uid as the current unit before it signals the
 * window.
 */
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Inspection;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Inspection;

public sealed class SelectUnitToolStrategy(IMap map, IObjectsOnMapService objects, InputContext input, SignalBus signals)
    : ASelectToolStrategy(map, objects)
{
    public override EToolType Type => EToolType.SelectHuman;

    protected override bool IsCandidate(GameEntity entity) => entity.isUnit;

    protected override void ProcessEntity(GameEntity entity)
    {
        input.ReplaceCurentUnit(entity.uid.Value);
        signals.OpenWindow<UnitInformationWindow>(EWindowLayer.Local);
    }
}
