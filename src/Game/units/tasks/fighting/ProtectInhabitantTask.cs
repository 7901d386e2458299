using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>Aims at the nearest unit in sight that is not a fellow settler, be it a wild animal or a corpse.</summary>
public sealed class ProtectInhabitantTask : AActionTask
{
    public override string Name => "protect inhabitant";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        GameEntity? nearest = null;
        foreach (var seen in entity.VisibleUnits())
        {
            if (!entity.IsOfSameSettlement(seen)
                && (nearest is null || entity.SqrDistanceTo(seen) <= entity.SqrDistanceTo(nearest)))
                nearest = seen;
        }

        return SuccessIf(entity.TryAimAt(nearest, ETaskType.Attacking));
    }
}
