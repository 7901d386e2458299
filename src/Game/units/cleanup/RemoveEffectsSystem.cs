namespace Islewright.Units.Cleanup;

public sealed class RemoveEffectsSystem(GameContext game, EffectContext effects) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var effect in effects.GetEntitiesWithOwner(entity.uid.Value))
            effect.isDestroyed = true;
    }
}
