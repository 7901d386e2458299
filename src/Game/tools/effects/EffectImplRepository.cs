/*
 * Finds the one implementation that serves an effect type. Initialize rejects duplicate types, and
 * Get answers from an array indexed by the enum's value, which the first call builds through
 * ByType.
 */
namespace Islewright.Tools.Effects;

public interface IEffectImplRepository
{
    IEffect Get(EEffectType type);
}

public sealed class EffectImplRepository(IReadOnlyList<IEffect> effects) : IEffectImplRepository, IInitializable
{
    private readonly IEffect[] _effects = [.. effects];

    // The first in list order for each type, found once: every ticking effect asks every frame.
    private IEffect?[]? _byType;

    public void Initialize()
    {
        if (_effects.GroupBy(effect => effect.Type).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw new InvalidOperationException($"[{nameof(EffectImplRepository)}] Effect with type {twins.Key} duplicated");
    }

    public IEffect Get(EEffectType type)
    {
        var byType = _byType ??= ByType(_effects);
        // The cast to uint turns a negative value into a huge one, so a single comparison covers
        // both ends of the range. A gap in the array throws just as an out-of-range type does.
        return (uint)type < (uint)byType.Length && byType[(int)type] is { } effect
            ? effect
            : throw new KeyNotFoundException($"[{nameof(EffectImplRepository)}] No effect implementation for type {type}");
    }

    private static IEffect?[] ByType(IEffect[] effects)
    {
        // Sized by the highest type: types 1 and 5 give six slots, four of them null. Max would
        // throw on an empty list, hence the zero.
        var byType = new IEffect?[effects.Length == 0 ? 0 : effects.Max(effect => (int)effect.Type) + 1];
        foreach (var effect in effects)
        {
            if ((uint)effect.Type < (uint)byType.Length)
                byType[(int)effect.Type] ??= effect;
        }

        return byType;
    }
}
