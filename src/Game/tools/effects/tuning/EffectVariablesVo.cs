namespace Islewright.Tools.Effects.Tuning;

/// <param name="IsUnique">An owner holds at most one effect of the type.</param>
/// <param name="IsFlag">The effect is only a mark that others ask for; it has no implementation.</param>
public sealed record EffectVariablesVo(EEffectType Type, bool IsUnique, bool IsFlag, IReadOnlyList<Variable> Variables);

/// <param name="Value">As JSON text.</param>
public sealed record Variable(string Key, string Value)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key) && string.IsNullOrEmpty(Value);
}
