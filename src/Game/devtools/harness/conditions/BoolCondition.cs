/*
 * Asks a delegate, and does not hold without one. The name, if given, becomes the text.
 */
namespace Islewright.Devtools.Harness.Conditions;

public sealed class BoolCondition(Func<bool>? getter, string? conditionName) : Condition<string>
{
    public override bool Satisfied() => getter?.Invoke() ?? false;

    public override string ToString() => string.IsNullOrEmpty(conditionName) ? $"BoolCondition({getter})" : conditionName;
}
