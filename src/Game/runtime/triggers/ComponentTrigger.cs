/*
 * Pairs a component index with combinable change flags; equal pairs let triggers share one
 * collector.
 */
namespace Islewright.Runtime.Triggers;

[Flags]
public enum EInvokeCondition
{
    Added = 1,
    Replace = 2,
    Removed = 4,
}

public readonly record struct ComponentTrigger(int Component, EInvokeCondition Condition)
{
    public override int GetHashCode() => (Component * 397) ^ (int)Condition;
}
