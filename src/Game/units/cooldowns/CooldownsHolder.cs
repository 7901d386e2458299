using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Islewright.Units.Cooldowns;

/// <summary>The cooldowns of one entity.</summary>
public sealed class CooldownsHolder
{
    private static readonly int TypeCount = Enum.GetValues<ECooldownType>().Length;

    private readonly ITimeProvider _timeProvider;
    private readonly Cooldown[] _cooldowns = new Cooldown[TypeCount];

    public CooldownsHolder(ITimeProvider timeProvider)
    {
        _timeProvider = timeProvider;
        Clear();
    }

    /// <summary><see cref="Cooldown.Empty"/> once it has run out.</summary>
    public Cooldown Get(ECooldownType type) =>
        _cooldowns[(int)type] is var cooldown && cooldown.ExceedTime >= _timeProvider.Time ? cooldown : Cooldown.Empty;

    /// <summary>The entity whose cooldowns these are while the holder is in use, by which a holder found by slot is checked.</summary>
    internal Uid? Owner { get; set; }

    public bool Has(ECooldownType type) => Get(type) != Cooldown.Empty;

    public void Set(ECooldownType type, Cooldown cooldown) => _cooldowns[(int)type] = cooldown;

    public bool Remove(ECooldownType type)
    {
        var wasRunning = Has(type);
        Set(type, Cooldown.Empty);
        return wasRunning;
    }

    /// <summary>Starts fetching the timers into the cache, from the first to the last, without reading them.</summary>
    public void FetchTimers()
    {
        ref var first = ref MemoryMarshal.GetArrayDataReference(_cooldowns);
        CacheHint.Fetch(_cooldowns);
        CacheHint.FetchElement(ref Unsafe.Add(ref first, TypeCount - 1));
    }

    public void Clear()
    {
        Array.Fill(_cooldowns, Cooldown.Empty);
        Owner = null;
    }
}
