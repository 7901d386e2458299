/*
 * Turns hits into health loss. The uid overloads look the entities up and pass them on; an attack
 * first spreads plague, then goes through the plain damage overload, which changes the health and
 * adds the cooldown.
 */
using Islewright.Tools.Effects;
using Islewright.Units.Cooldowns;

namespace Islewright.Tools.Health;

public sealed class DamageService(GameContext game, IHealthService health, IPlagueService plague, ICooldownService cooldowns)
    : IDamageService
{
    public void Damage(Uid attackerUid, Uid targetUid) =>
        Damage(game.GetEntityWithUid(attackerUid), game.GetEntityWithUid(targetUid));

    public void Damage(Uid targetUid, int damageValue) => Damage(game.GetEntityWithUid(targetUid), damageValue);

    public void Damage(GameEntity? attacker, GameEntity? target)
    {
        if (attacker is null || target is null)
            return;

        plague.Spread(attacker.uid.Value, target.uid.Value);
        Damage(target, attacker.damage.Value);
        // Read after the hit, when the health is already clamped: 5 health hit for 8 is stored as
        // 0 and counts as a kill.
        if (target is { hasHealth: true, health.Value: <= 0 })
            attacker.ReplaceKills(attacker.kills.Value + 1);
    }

    public void Damage(GameEntity? target, int damageValue)
    {
        // A hit of 0 stops here, so it neither marks the target nor adds a cooldown.
        if (target is not { hasHealth: true } || damageValue == 0)
            return;

        target.isDamaged = true;
        health.Add(target, -damageValue);
        cooldowns.AddCooldown(target.uid.Value, ECooldownType.Regeneration, ConstantValues.Unit.REGENERATION_COOLDOWN);
    }
}
