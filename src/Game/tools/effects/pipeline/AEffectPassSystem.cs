using Core.Utils.Pool;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>One pass over a copy of a group, because changing a flag moves an effect between groups.</summary>
public abstract class AEffectPassSystem(Group<EffectEntity> group) : IExecuteSystem
{
    private const int Ahead = 4;

    public void Execute()
    {
        using var snapshot = ListPool<EffectEntity>.Instance.Obtain();
        group.GetEntities(snapshot.List);
        var effects = snapshot.List;
        for (var i = 0; i < effects.Count; i++)
        {
            Prefetch(effects, i);
            var effect = effects[i];
            if (effect.hasOwner)
                Process(effect, effect.effectType.Value);
        }
    }

    protected abstract void Process(EffectEntity effect, EEffectType type);

    // The effects of a crowd lie anywhere in memory: fetched a few effects ahead, their misses overlap.
    private static void Prefetch(List<EffectEntity> effects, int i)
    {
        if (i + 2 * Ahead < effects.Count)
            effects[i + 2 * Ahead].Prefetch();
        if (i + Ahead >= effects.Count)
            return;

        var effect = effects[i + Ahead];
        effect.PrefetchComponent(EffectComponentsLookup.EffectType);
        effect.PrefetchComponent(EffectComponentsLookup.Owner);
    }
}
