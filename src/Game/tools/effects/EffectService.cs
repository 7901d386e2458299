/*
 * Creates effect entities and marks them for removal, and answers who holds what from two running
 * counts. It sets neither the accepted nor the applied flag; a new entity carries just an
 * identifier, a type and an owner. Dispose must run to detach both counts from the context.
 */
using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects;

public sealed class EffectService(EffectContext effects, IEffectVariablesDatabase database) : IEffectService, IDisposable
{
    private readonly EffectTypeCounts _counts = new(effects);
    private readonly HeldEffects _held = new(effects);

    public bool AddEffect(Uid targetUid, EEffectType type)
    {
        // None is refused before its settings are looked up.
        if (type == EEffectType.None || (database.Get(type).IsUnique && HasEffect(targetUid, type)))
            return false;

        CreateEffect(type, targetUid);
        return true;
    }

    public void RemoveEffect(Uid targetUid, EEffectType type)
    {
        // Marks every match, accepted or not, and leaves the entities in place.
        foreach (var effect in effects.GetEntitiesWithOwner(targetUid))
        {
            if (effect.effectType.Value == type)
                effect.isDestroyed = true;
        }
    }

    /// <summary>
    /// The count by type comes first, since it spares the look-up by owner when nothing has the
    /// effect.
    /// </summary>
    public bool HasEffect(Uid targetUid, EEffectType type) => _counts.Any(type) && _held.Holds(targetUid, type);

    public bool AnyOfType(EEffectType type) => _counts.Any(type);

    public void Dispose()
    {
        _counts.Dispose();
        _held.Dispose();
    }

    private void CreateEffect(EEffectType type, Uid owner)
    {
        var effect = effects.CreateEntity();
        effect.AddUid(UidGenerator.Next());
        effect.AddEffectType(type);
        effect.AddOwner(owner);
    }
}
