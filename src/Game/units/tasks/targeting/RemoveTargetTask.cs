/*
 * Drops the unit's current target by way of SafeRemoveTarget, and writes nothing else.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class RemoveTargetTask : AStateTask
{
    public override string Name => "remove target";

    protected override void Write(GameEntity entity) => entity.SafeRemoveTarget();
}
