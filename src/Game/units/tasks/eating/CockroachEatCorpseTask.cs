/*
 * Marks the target destroyed and does nothing else: no items move and the eater's hunger is
 * unchanged.
 */
namespace Game.Ai.Tasks.Impls.Eating;

/// <summary>Swallows the target whole.</summary>
public sealed class CockroachEatCorpseTask(GameContext game) : ATargetEntityTask(game)
{
    public override string Name => "cockroach eat corpse";

    protected override void Apply(GameEntity entity, GameEntity target) => target.isDestroyed = true;
}
