/*
 * Replaces a cockroach with a newly spawned one of the next size at the same position.
 */
using Islewright.Units.Creation;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Specific;

/// <summary>A cockroach grows by making way for a new one of the next size.</summary>
public sealed class CockroachGrowingTask(IUnitService units) : AActionTask
{
    public override string Name => "cockroach growing";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // The biggest size has no successor, so it fails here before anything is changed.
        if (NextSize(entity.objectType.Value) is not { } next)
            return ETaskStatus.Failure;

        // Only a flag is set, so the position can still be read for the spawn below.
        entity.isDestroyed = true;
        units.Spawn(next, entity.position.Value);
        return ETaskStatus.Success;
    }

    private static EObjectType? NextSize(EObjectType type) => type switch
    {
        EObjectType.AncientCockroachSmall => EObjectType.AncientCockroachNormal,
        EObjectType.AncientCockroachNormal => EObjectType.AncientCockroachBig,
        _ => null,
    };
}
