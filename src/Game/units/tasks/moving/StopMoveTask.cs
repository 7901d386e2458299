/*
 * Ends the unit's walk through StopMove, as a state task.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Moving;

public sealed class StopMoveTask : AStateTask
{
    public override string Name => "stop move";

    protected override void Write(GameEntity entity) => entity.StopMove();
}
