/*
 * Makes a unit idle for a random time between the two idle limits in the animal settings of its
 * object type.
 */
using Islewright.Units.Config;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Waitings;

public sealed class IdleWaitingTask(ICooldownService cooldowns, IAnimalSettingsDatabase animalSettings, IRandomProvider random)
    : AWaitingTask(cooldowns)
{
    public override string Name => "idle";
    protected override ETaskType TaskType => ETaskType.Idle;
    protected override ECooldownType CooldownType => ECooldownType.Idle;

    protected override float Duration(GameEntity entity)
    {
        var settings = animalSettings.Get(entity.objectType.Value);
        // The cast gives the call a float, so an overload for whole numbers cannot be chosen.
        return random.Range((float)settings.MinIdleTime, settings.MaxIdleTime);
    }
}
