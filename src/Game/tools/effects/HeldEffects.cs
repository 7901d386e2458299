using System.Runtime.InteropServices;

namespace Islewright.Tools.Effects;

/// <summary>
/// How many effects of each type each owner holds, counting those that were accepted and not removed. Asking an owner's
/// own effects read the owner index, its set and every effect in it: a handful of cache misses for each unit of a crowd
/// that asks for its hunger or its fire, where one look-up here does.
/// </summary>
public sealed class HeldEffects : IDisposable
{
    private static readonly int[] Watched =
    [
        EffectComponentsLookup.Owner, EffectComponentsLookup.EffectType, EffectComponentsLookup.Apply,
        EffectComponentsLookup.Destroyed,
    ];

    private readonly EffectContext _effects;
    private readonly ComponentChangedHandler _onChanged;
    private readonly Dictionary<(Uid Owner, EEffectType Type), int> _counts = [];

    // By slot: what the entity in it is counted under. Kept, rather than read from components that have gone, because a
    // component that goes is handed on to the next entity that needs one.
    private Counted[] _countedBySlot = [];

    public HeldEffects(EffectContext effects)
    {
        _effects = effects;
        _onChanged = (entity, _, _, _) => Recount((EffectEntity)entity);
        foreach (var effect in effects.GetGroup(EffectMatcher.AllOf(EffectMatcher.Owner, EffectMatcher.EffectType)))
            Recount(effect);
        foreach (var index in Watched)
            effects.WatchComponent(index, _onChanged);
    }

    public bool Holds(Uid owner, EEffectType type) => _counts.ContainsKey((owner, type));

    public void Dispose()
    {
        foreach (var index in Watched)
            _effects.UnwatchComponent(index, _onChanged);
    }

    private void Recount(EffectEntity effect)
    {
        if (effect.Slot >= _countedBySlot.Length)
            Array.Resize(ref _countedBySlot, Math.Max(64, effect.Slot * 2));

        ref var counted = ref _countedBySlot[effect.Slot];
        var now = effect is { hasOwner: true, hasEffectType: true, isApply: true, isDestroyed: false }
            ? new Counted(effect.owner.Uid, effect.effectType.Value, true)
            : default;
        if (now == counted)
            return;

        if (counted.IsHeld)
            Uncount(counted.Owner, counted.Type);
        if (now.IsHeld)
            Count(now.Owner, now.Type);
        counted = now;
    }

    private void Count(Uid owner, EEffectType type) => CollectionsMarshal.GetValueRefOrAddDefault(_counts, (owner, type), out _)++;

    private void Uncount(Uid owner, EEffectType type)
    {
        ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(_counts, (owner, type));
        if (--count == 0)
            _counts.Remove((owner, type));
    }

    private readonly record struct Counted(Uid Owner, EEffectType Type, bool IsHeld);
}
