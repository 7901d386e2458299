/*
 * Picks a plank of the target shipyard's pier and sets a border cell beside it as the unit's end
 * point.
 */
using Islewright.Settlements.Buildings.Sea;
using Islewright.Units.Passability;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Specific;

/// <summary>Heads for a random spot along the pier of the targeted shipyard.</summary>
[Ignore]
public sealed class GetPierEndPointTask(IShipyardService shipyards, IRandomProvider random, IBorderPointFindService borderPoints)
    : AActionTask
{
    public override string Name => "get pier end point";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // A shipyard without any pier built yet is refused, so the draw below has at least one
        // plank.
        if (!entity.hasTarget || shipyards.Get(entity.target.Uid) is not { CurrentPierCount: > 0 } shipyard)
            return ETaskStatus.Failure;

        // Steps from the pier's start along its orientation: an offset of 3 lies three cells out.
        var plank = shipyard.PierPosition + shipyard.Orientation * random.Range(1, shipyard.CurrentPierCount);
        if (!borderPoints.TryFindBorderPointForSingleTileObject(entity, plank, out var cell))
            return ETaskStatus.Failure;

        entity.ReplaceEndPoint(cell);
        return ETaskStatus.Success;
    }
}
