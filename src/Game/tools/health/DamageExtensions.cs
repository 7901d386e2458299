namespace Islewright.Tools.Health;

public static class DamageExtensions
{
    /// <summary>Takes all the health that the target can have; an object without any is left alone.</summary>
    public static void Kill(this IDamageService damage, GameEntity target)
    {
        if (target.hasMaxHealth)
            damage.Damage(target, target.maxHealth.Value);
    }
}
