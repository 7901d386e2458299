using System.Runtime.InteropServices;
using Core.Utils.Pool;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>One pass over a copy of a group, because changing a flag moves an effect between groups.</summary>
public abstract class AEffectPassSystem(Group<EffectEntity> group) : IExecuteSystem
{
    public void Execute()
    {
        using var snapshot = ListPool<EffectEntity>.Instance.Obtain();
        group.GetEntities(snapshot.List);
        var effects = CollectionsMarshal.AsSpan(snapshot.List);
        for (var i = 0; i < effects.Length; i++)
        {
            // The effects of a crowd lie anywhere in memory: fetched a few effects ahead, their misses overlap.
            CacheHint.FetchAhead(effects, i, EffectComponentsLookup.EffectType, EffectComponentsLookup.Owner);
            var effect = effects[i];
            if (effect.hasOwner)
                Process(effect, effect.effectType.Value);
        }
    }

    protected abstract void Process(EffectEntity effect, EEffectType type);
}
