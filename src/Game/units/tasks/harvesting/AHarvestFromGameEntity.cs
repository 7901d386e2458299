using Islewright.Units.Cooldowns;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Harvest;

/// <summary>Works on a plant or a corpse until the harvest cooldown, which another leaf starts, has run out.</summary>
public abstract class AHarvestFromGameEntity(IItemService items, ICooldownService cooldowns, GameContext game)
    : AHarvest<GameEntity>(items)
{
    protected sealed override GameEntity? GetTarget(Uid uid) => game.GetEntityWithUid(uid);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget)
            return ETaskStatus.Failure;

        var holder = ItemHolder(entity, entity.target.Uid);
        if (GetTarget(holder) is not { } source)
        {
            Log.Warning($"Target is null, uid: {holder}");
            return ETaskStatus.Failure;
        }

        // Gone within this frame, as when a corpse rots away under its eater: too ordinary to warn of.
        if (source.isDestroyed)
            return ETaskStatus.Failure;

        var uid = entity.uid.Value;
        if (cooldowns.AddCooldown(uid, ECooldownType.Interaction, ConstantValues.Animations.INTERACTION_ANIMATION_INTERRUPTION))
        {
            entity.ReplaceTask(ETaskType.Harvesting);
            source.isInteracted = true;
        }

        return cooldowns.HasCooldown(uid, ECooldownType.Harvest) ? ETaskStatus.Continue : Harvest(entity, source, holder);
    }
}
