/*
 * Tests an entity's component mask against three 128-bit masks: it must hold all bits of one, at
 * least one of another and none of the third. Each narrowing call returns a copy with further bits
 * merged in and leaves the receiver as it was, so one matcher can be extended in several
 * directions. Pairing a matcher with group events gives a trigger.
 */
namespace Islewright.Engine.Entities;

/// <summary>Which components an entity must have all of, at least one of, and none of. Compares by value.</summary>
public sealed record Matcher<TEntity> where TEntity : Entity
{
    /// <summary>
    /// Record equality compares this array by reference, so matchers with equal masks are equal
    /// only if they share it.
    /// </summary>
    private readonly string[] _componentNames;

    /// <summary>A matcher without conditions, to be narrowed.</summary>
    public Matcher(string[] componentNames) => _componentNames = componentNames;

    /// <summary>Every component index that has a say, ascending.</summary>
    public IEnumerable<int> Indices => ComponentMask.Indices(All | Any | None);

    private UInt128 All { get; init; }
    private UInt128 Any { get; init; }
    private UInt128 None { get; init; }

    public Matcher<TEntity> AllOf(params int[] indices) => this with { All = All | ComponentMask.Of(indices) };

    public Matcher<TEntity> AnyOf(params int[] indices) => this with { Any = Any | ComponentMask.Of(indices) };

    public Matcher<TEntity> NoneOf(params int[] indices) => this with { None = None | ComponentMask.Of(indices) };

    public Matcher<TEntity> AllOf(params Matcher<TEntity>[] matchers) => this with { All = All | Merge(matchers) };

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) => this with { Any = Any | Merge(matchers) };

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) => this with { None = None | Merge(matchers) };

    public bool Matches(TEntity entity) => Matches(entity.Mask);

    /// <summary>
    /// Any needs its own test for zero, since no mask shares a bit with an empty one. With All
    /// 0b011 and None 0b100, 0b1011 passes and 0b0111 fails.
    /// </summary>
    internal bool Matches(UInt128 mask) => (mask & All) == All && (mask & None) == 0 && (Any == 0 || (mask & Any) != 0);

    public Trigger<TEntity> Added() => new(this, GroupEvent.Added);

    public Trigger<TEntity> Removed() => new(this, GroupEvent.Removed);

    public Trigger<TEntity> AddedOrRemoved() => new(this, GroupEvent.Added | GroupEvent.Removed);

    public override string ToString() =>
        (Describe(nameof(AllOf), All) + Describe(nameof(AnyOf), Any) + Describe(nameof(NoneOf), None)).TrimStart('.');

    private string Describe(string clause, UInt128 mask) =>
        mask == 0 ? "" : $".{clause}({string.Join(", ", ComponentMask.Indices(mask).Select(i => _componentNames[i]))})";

    private static UInt128 Merge(Matcher<TEntity>[] matchers)
    {
        var mask = UInt128.Zero;
        foreach (var matcher in matchers)
        {
            // Merging keeps only All bits, so a compound matcher would change its meaning: AnyOf
            // over one that needs A and B would accept A alone.
            if (UInt128.PopCount(matcher.All) != 1 || (matcher.Any | matcher.None) != 0)
                throw new EntityException($"Only matchers of a single component can be combined, not {matcher}.");
            mask |= matcher.All;
        }

        return mask;
    }
}
