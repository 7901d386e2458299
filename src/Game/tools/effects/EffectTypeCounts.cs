using Ecs.Effect.Components;

namespace Islewright.Tools.Effects;

/// <summary>
/// How many effects of each type the world holds, so that asking a unit for a type that nothing has, as every unit's
/// weighing does for madness, is answered without looking at its effects.
/// </summary>
public sealed class EffectTypeCounts : IDisposable
{
    private readonly EffectContext _effects;
    private readonly ComponentChangedHandler _onChanged;
    private readonly int[] _counts = new int[Enum.GetValues<EEffectType>().Max(type => (int)type) + 1];

    // By slot: the type counted for the entity in it, plus one, or zero. Kept, rather than read from a component that has
    // gone, because a component that goes is handed on to the next entity that needs one.
    private int[] _countedBySlot = [];

    public EffectTypeCounts(EffectContext effects)
    {
        _effects = effects;
        _onChanged = (entity, _, _, next) => Recount(entity, (next as EffectTypeComponent)?.Value);
        foreach (var effect in effects.GetGroup(EffectMatcher.EffectType))
            Recount(effect, effect.effectType.Value);
        effects.WatchComponent(EffectComponentsLookup.EffectType, _onChanged);
    }

    /// <summary>Whether some effect of the type exists, applied or not, destroyed or not.</summary>
    public bool Any(EEffectType type) => (uint)type >= (uint)_counts.Length || _counts[(int)type] > 0;

    public void Dispose() => _effects.UnwatchComponent(EffectComponentsLookup.EffectType, _onChanged);

    private void Recount(Entity effect, EEffectType? type)
    {
        if (effect.Slot >= _countedBySlot.Length)
            Array.Resize(ref _countedBySlot, Math.Max(64, effect.Slot * 2));

        ref var counted = ref _countedBySlot[effect.Slot];
        if (counted != 0)
            _counts[counted - 1]--;

        counted = 0;
        if (type is { } now && (uint)now < (uint)_counts.Length)
        {
            _counts[(int)now]++;
            counted = (int)now + 1;
        }
    }
}
