namespace Islewright.Tools.Effects;

/// <summary>The only road by which status effects come and go. Every operation ignores <see cref="EEffectType.None"/>.</summary>
public interface IEffectService
{
    /// <summary>Asks for an effect, which the effect systems accept and apply over the next two passes.</summary>
    /// <returns>False when nothing was created, as for a unique effect that the owner already holds.</returns>
    bool AddEffect(Uid targetUid, EEffectType type);

    void RemoveEffect(Uid targetUid, EEffectType type);

    /// <summary>Whether the owner holds an effect of the type that has been accepted and not removed.</summary>
    bool HasEffect(Uid targetUid, EEffectType type);

    /// <summary>Whether any effect of the type exists, applied or not, destroyed or not.</summary>
    bool AnyOfType(EEffectType type);
}
