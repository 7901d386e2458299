namespace Islewright.Tools.Health;

/// <summary>Deals hits. Death is left to the systems that watch health. Missing entities are ignored.</summary>
public interface IDamageService
{
    void Damage(Uid attackerUid, Uid targetUid);

    void Damage(Uid targetUid, int damageValue);

    /// <summary>An attack, which also passes plague either way and counts the attacker's kills.</summary>
    void Damage(GameEntity? attacker, GameEntity? target);

    void Damage(GameEntity? target, int damageValue);
}
