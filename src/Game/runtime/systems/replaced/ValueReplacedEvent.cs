namespace Islewright.Runtime.Systems.Replaced;

/// <summary>Pooled: valid only during the pass that was given it.</summary>
public sealed class ValueReplacedEvent<TValue>(TValue last, TValue next)
{
    public TValue Last = last;
    public TValue Next = next;
}
