using Ecs.Access;

namespace Ecs.Common.Components;

/// <summary>The entity goes in the cleanup phase; until then its listeners still find all its components.</summary>
[Game, Settlement, Input, Item, Effect, Tutorial, ChangeEvent(Last = true)]
public sealed class DestroyedComponent : IComponent
{
    public override string ToString() => "Destroyed";
}

/// <summary>The view that shows the entity.</summary>
[Game]
public sealed class LinkComponent : IComponent
{
    public ILinkable Value = null!;

    public override string ToString() => "Link";
}

[Game, Settlement, ChangeEvent, Saved(ESaveRule.Text)]
public sealed class NameComponent : IComponent
{
    public string Value = "";
}

/// <summary>The entity that this one belongs to: the holder of an item or an effect, the house of a zombie.</summary>
[Game, Item, Effect, ChangeEvent(Broadcast = true), Saved]
public sealed class OwnerComponent : IComponent
{
    public Uid Uid;

    public override string ToString() => $"Owner: {Uid}";
}

/// <summary>Which of its sprite variants a world object shows.</summary>
[Game, Saved]
public sealed class SpriteIndexComponent : IComponent
{
    public int Value;
}

[Game, Settlement, Item, Effect, Saved(ESaveRule.Required)]
public sealed class UidComponent : IComponent
{
    public Uid Value;

    public override string ToString() => Value.ToString();

    // A loaded identifier is taken, so that no entity made after the load is given it again.
    public static Uid FromSaved(Uid saved)
    {
        UidGenerator.Reserve(saved);
        return saved;
    }
}
