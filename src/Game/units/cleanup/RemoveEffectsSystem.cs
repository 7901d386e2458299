/*
 * Passes an entity's destruction on to the effects that name its uid as their owner, by marking
 * them as destroyed.
 */
namespace Islewright.Units.Cleanup;

[Install(ExecutionType.Game, ExecutionPriority.Low, 140)]
public sealed class RemoveEffectsSystem(GameContext game, EffectContext effects) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var effect in effects.GetEntitiesWithOwner(entity.uid.Value))
            effect.isDestroyed = true;
    }
}
