namespace Islewright.Units.Cooldowns;

/// <summary>Cooldowns are equal when their types are, whenever they end.</summary>
/// <param name="ExceedTime">The last moment of game time at which it still runs.</param>
public readonly record struct Cooldown(ECooldownType Type, float ExceedTime)
{
    public static readonly Cooldown Empty = new(ECooldownType.None, -1f);

    public bool Equals(Cooldown other) => Type == other.Type;

    public override int GetHashCode() => (int)Type;
}
