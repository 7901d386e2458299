namespace Ecs.Access;

/// <summary>How a saved component travels between its entity and a save record.</summary>
public enum ESaveRule
{
    /// <summary>The record holds nothing when the entity lacks the component, and then the loaded entity lacks it too.</summary>
    Optional = 0,

    /// <summary>Loaded whatever the record holds; saved when the entity has it.</summary>
    Always = 1,

    /// <summary>Every entity of the record's kind carries it, so it is read without asking.</summary>
    Required = 2,

    /// <summary>A flag, saved as true or false.</summary>
    Flag = 3,

    /// <summary>A text, where an empty one stands for no component.</summary>
    Text = 4,
}

/// <summary>
/// Gives the component a save bridge, <c>NamePropertyAccess</c>, and the record property <c>INameProperty</c> that it fills.
/// The component converts its field with static <c>ToSaved</c> and <c>FromSaved</c> methods when the record holds it
/// otherwise, or when loading it has to do more than set it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SavedAttribute(ESaveRule rule = ESaveRule.Optional) : Attribute
{
    public ESaveRule Rule { get; } = rule;

    /// <summary>Declares the bridge and its property inside the component, which must then be partial.</summary>
    public bool Nested { get; init; }
}
