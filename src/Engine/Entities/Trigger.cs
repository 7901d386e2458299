namespace Islewright.Engine.Entities;

[Flags]
public enum GroupEvent : byte
{
    None = 0,
    Added = 1,
    Removed = 2,
}

/// <summary>Entering or leaving the group of a matcher, as a reason to be collected.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, GroupEvent Event) where TEntity : Entity
{
    public static implicit operator Trigger<TEntity>(Matcher<TEntity> matcher) => matcher.Added();
}
