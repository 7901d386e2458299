/*
 * Pays for each tick out of the owner's hunger value and turns the unpaid ticks into damage. When
 * that damage takes the last health, it fires SignalUnitStarved.
 */
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Uses up the owner's food reserve; only the ticks that the reserve cannot pay for hurt.</summary>
public sealed class HungerEffectImpl(
    IEffectVariablesDatabase database, ITimeProvider time, IDamageService damage, SignalBus signalBus)
    : ATickableEffectWithVariables<HungerVariables>(database, time)
{
    public override EEffectType Type => EEffectType.Hunger;

    public override void End(EffectEntity effect, GameEntity owner)
    {
    }

    protected override void Tick(EffectEntity effect, GameEntity owner, int steps)
    {
        var reserve = owner.hunger.Value;
        if (reserve >= 1)
        {
            // Only whole steps are paid for. With a reserve of 5, a rate of 2 and 3 steps, two are
            // paid, the reserve falls to 1 and one step is left to hurt.
            var paidSteps = Math.Min(steps, Maths.FloorToInt(reserve / Variables.Rate));
            owner.ReplaceHunger(Math.Max(reserve - Maths.RoundToInt(Variables.Rate * paidSteps), 0));
            steps -= paidSteps;
        }

        if (steps < 1)
            return;

        // Read before the damage, so that the signal marks the step from alive to dead and isn't
        // repeated for an owner already at zero.
        var wasAlive = owner is { hasHealth: true, health.Value: > 0 };
        damage.Damage(owner, steps * Variables.Damage);
        if (wasAlive && owner.health.Value <= 0)
            signalBus.Fire(new SignalUnitStarved(owner.uid.Value));
    }
}
