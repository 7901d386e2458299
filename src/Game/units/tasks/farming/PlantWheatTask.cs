/*
 * Plants wheat on the garden bed the unit aims at, once its farming cooldown has run out.
 */
using Game.Services.Plants;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class PlantWheatTask(ICooldownService cooldowns, IMap map, IPlantService plants) : AActionTask
{
    public override string Name => "plant wheat";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity, ECooldownType.Farming))
            return ETaskStatus.Continue;

        // The bed is checked after the wait, so one that was taken or changed meanwhile gives a
        // failure and no plant.
        if (map.FindTargetOf(entity) is not { tileType: ETileType.GardenBed } bed
            || !plants.IsPlaceFreeAndConditionsSuitable(EObjectType.Wheat, bed))
            return ETaskStatus.Failure;

        // The new plant starts with its appearing animation.
        plants.PlacePlant(EObjectType.Wheat, bed.tilePosition).ReplaceCurrentAnimation(AnimationKeys.PLANT_APPEAR);
        return ETaskStatus.Success;
    }
}
