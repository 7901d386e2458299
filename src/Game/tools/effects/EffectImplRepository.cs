namespace Islewright.Tools.Effects;

public interface IEffectImplRepository
{
    IEffect Get(EEffectType type);
}

public sealed class EffectImplRepository(IReadOnlyList<IEffect> effects) : IEffectImplRepository, IInitializable
{
    private readonly IEffect[] _effects = [.. effects];

    public void Initialize()
    {
        if (_effects.GroupBy(effect => effect.Type).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw new InvalidOperationException($"[{nameof(EffectImplRepository)}] Effect with type {twins.Key} duplicated");
    }

    public IEffect Get(EEffectType type)
    {
        foreach (var effect in _effects)
        {
            if (effect.Type == type)
                return effect;
        }

        throw new KeyNotFoundException($"[{nameof(EffectImplRepository)}] No effect implementation for type {type}");
    }
}
