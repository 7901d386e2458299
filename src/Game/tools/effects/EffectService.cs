using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects;

public sealed class EffectService(EffectContext effects, IEffectVariablesDatabase database) : IEffectService, IDisposable
{
    private readonly EffectTypeCounts _counts = new(effects);

    public bool AddEffect(Uid targetUid, EEffectType type)
    {
        if (type == EEffectType.None || (database.Get(type).IsUnique && HasEffect(targetUid, type)))
            return false;

        CreateEffect(type, targetUid);
        return true;
    }

    public void RemoveEffect(Uid targetUid, EEffectType type)
    {
        foreach (var effect in effects.GetEntitiesWithOwner(targetUid))
        {
            if (effect.effectType.Value == type)
                effect.isDestroyed = true;
        }
    }

    public bool HasEffect(Uid targetUid, EEffectType type)
    {
        if (!_counts.Any(type))
            return false;

        foreach (var effect in effects.GetEntitiesWithOwner(targetUid))
        {
            if (effect.effectType.Value == type && effect.isApply && !effect.isDestroyed)
                return true;
        }

        return false;
    }

    public void Dispose() => _counts.Dispose();

    private void CreateEffect(EEffectType type, Uid owner)
    {
        var effect = effects.CreateEntity();
        effect.AddUid(UidGenerator.Next());
        effect.AddEffectType(type);
        effect.AddOwner(owner);
    }
}
