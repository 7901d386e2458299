/*
 * Passes the unit's target to the destroying service, and succeeds if there was a target, whatever
 * comes of the call.
 */
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Specific;

public sealed class DestroyForSettlement(GameContext game, IDestroyingVisualizeService destroying) : ATargetEntityTask(game)
{
    public override string Name => "destroy for settlement";

    protected override void Apply(GameEntity entity, GameEntity target) => destroying.TryVisualizeDestroying(target);
}
