/*
 * The numbers that describe a unit, each in a component of its own so that one can change and be
 * announced without the others. Current values such as health, hunger and experience are marked
 * for saving, while their limits, along with damage, speed and range of vision, are not. Nothing
 * here clamps a value to its limit, so the code that writes it has to.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

[Game, ChangeEvent, Saved]
public sealed class AccuracyComponent : IComponent
{
    public float Value;

    public override string ToString() => $"Accuracy: {Value}";
}

/// <summary>
/// Shared by three contexts: units, settlements and the world each have an age of this type.
/// </summary>
[Game, Settlement, World, ChangeEvent, Saved]
public sealed class AgeComponent : IComponent
{
    public AgeDate Value;

    public override string ToString() => $"Age: {Value}";

    /// <summary>
    /// Flattens the date to its total of days, so anything finer than a day is not saved.
    /// </summary>
    public static int ToSaved(AgeDate age) => age.TotalDays;

    /// <summary>
    /// The reverse of ToSaved: a saved 400 becomes new AgeDate(400, 0, 0), with the whole total in
    /// the first argument.
    /// </summary>
    public static AgeDate FromSaved(int days) => new(days, 0, 0);
}

/// <summary>What one attack deals.</summary>
[Game, ChangeEvent]
public sealed class DamageComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Damage: {Value}";
}

[Game, ChangeEvent, Saved]
public sealed class DefenceComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Defence: {Value}";
}

[Game, ChangeEvent, Saved]
public sealed class DodgeComponent : IComponent
{
    public float Value;

    public override string ToString() => $"Dodge: {Value}";
}

[Game, ChangeEvent, Saved]
public sealed class ExperienceComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Experience: {Value}";
}

/// <summary>
/// Only the number of friends, not who they are.
/// </summary>
[Game, ChangeEvent, Saved]
public sealed class FriendsComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Friends: {Value}";
}

[Game, ChangeEvent, Saved]
public sealed class HealthComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Health: {Value}";
}

/// <summary>The food level: eating raises it, and zero is starving.</summary>
[Game, ChangeEvent, Saved]
public sealed class HungerComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Hunger: {Value}";
}

[Game, ChangeEvent, Saved]
public sealed class KillsComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Kills: {Value}";
}

/// <summary>
/// Not marked for saving although HealthComponent is, so a loaded unit needs its maximum set by
/// other means.
/// </summary>
[Game, ChangeEvent]
public sealed class MaxHealthComponent : IComponent
{
    public int Value;

    public override string ToString() => $"MaxHealth: {Value}";
}

[Game, ChangeEvent]
public sealed class MaxHungerComponent : IComponent
{
    public int Value;

    public override string ToString() => $"MaxHunger: {Value}";
}

[Game, ChangeEvent]
public sealed class NextLevelExperienceComponent : IComponent
{
    public int Value;

    public override string ToString() => $"NextLevelExperience: {Value}";
}

/// <summary>The range of vision, in tiles.</summary>
[Game]
public sealed class RangeViewComponent : IComponent
{
    public short Value;

    public override string ToString() => $"RangeView: {Value}";
}

[Game, ChangeEvent]
public sealed class SpeedComponent : IComponent
{
    public float Value;

    public override string ToString() => $"Speed: {Value}";
}
