using System.Runtime.InteropServices;
using Core.Utils.Pool;

namespace Islewright.Tools.Effects.Pipeline;

/// <summary>Lets the ticking effects act. One that has outlived its owner is dropped.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 820)]
public sealed class ExecuteEffectSystem(
    EffectContext context, EffectOwnerCache owners, IEffectImplRepository implementations) : IExecuteSystem
{
    private readonly Group<EffectEntity> _executable = context.GetGroup(EffectMatcher.Executable);

    public void Execute()
    {
        // A copy, because an effect's work may change what is executable.
        using var snapshot = ListPool<EffectEntity>.Instance.Obtain();
        _executable.GetEntities(snapshot.List);
        var effects = CollectionsMarshal.AsSpan(snapshot.List);
        for (var i = 0; i < effects.Length; i++)
        {
            // The effects of a crowd lie anywhere in memory: fetched a few effects ahead, their misses overlap. Their owners
            // and implementations are remembered, so only the flags and the countdown that a tick reads are left.
            CacheHint.FetchAhead(effects, i, EffectComponentsLookup.NextTick);
            var effect = effects[i];
            if (!effect.hasOwner || !effect.isApplied || effect.isDestroyed)
                continue;

            if (owners.Find(effect, implementations, out var implementation) is { } owner)
                implementation.Execute(effect, owner);
            else
                effect.isDestroyed = true;
        }
    }
}
