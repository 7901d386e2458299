namespace Islewright.Units.Cooldowns;

/// <summary>Outlasts a world reset, so that a reloaded zombie house goes on waiting instead of spawning at once.</summary>
public sealed class CooldownService(ITimeProvider timeProvider) : ICooldownService
{
    private readonly Dictionary<Uid, CooldownsHolder> _holders = [];
    private readonly Stack<CooldownsHolder> _spare = new();

    // By a unit's slot, the holder it had when last asked. Thousands of brains ask every frame, and the table cost each
    // of them several scattered reads before the holder's own. A holder given up or handed to another entity no longer
    // names the unit as its owner, and is looked up again.
    private CooldownsHolder?[] _bySlot = [];

    public void ReplaceCooldown(Uid entityUid, ECooldownType type, float duration) =>
        GetCooldownsOrCreate(entityUid).Set(type, new Cooldown(type, timeProvider.Time + duration));

    public bool AddCooldown(Uid entityUid, ECooldownType type, float duration)
    {
        if (HasCooldown(entityUid, type))
            return false;

        ReplaceCooldown(entityUid, type, duration);
        return true;
    }

    public bool TryGetExceedTime(Uid entityUid, ECooldownType type, out float exceedTime)
    {
        var cooldown = GetCooldownsOrNull(entityUid)?.Get(type) ?? Cooldown.Empty;
        exceedTime = cooldown.ExceedTime;
        return cooldown != Cooldown.Empty;
    }

    public bool HasCooldown(Uid entityUid, ECooldownType type) => GetCooldownsOrNull(entityUid)?.Has(type) ?? false;

    public bool HasCooldown(GameEntity unit, ECooldownType type) => HolderOf(unit)?.Has(type) ?? false;

    public bool TryRemoveCooldown(Uid entityUid, ECooldownType type) => GetCooldownsOrNull(entityUid)?.Remove(type) ?? false;

    public bool ClearEntityCooldowns(Uid entityUid)
    {
        if (!_holders.Remove(entityUid, out var holder))
            return false;

        holder.Clear();
        _spare.Push(holder);
        return true;
    }

    public CooldownsHolder? GetCooldownsOrNull(Uid uid) => _holders.GetValueOrDefault(uid);

    public CooldownsHolder GetCooldownsOrCreate(Uid uid)
    {
        if (GetCooldownsOrNull(uid) is { } holder)
            return holder;

        holder = _spare.TryPop(out var spare) ? spare : new CooldownsHolder(timeProvider);
        holder.Owner = uid;
        return _holders[uid] = holder;
    }

    public void FetchHolder(GameEntity unit)
    {
        if (unit.Slot < _bySlot.Length)
            CacheHint.Fetch(_bySlot[unit.Slot]);
    }

    public void FetchTimers(GameEntity unit)
    {
        if (unit.Slot < _bySlot.Length)
            _bySlot[unit.Slot]?.FetchTimers();
    }

    private CooldownsHolder? HolderOf(GameEntity unit)
    {
        var uid = unit.uid.Value;
        var slot = unit.Slot;
        if (slot < _bySlot.Length && _bySlot[slot] is { } known && known.Owner == uid)
            return known;

        var holder = GetCooldownsOrNull(uid);
        if (holder is null)
            return null;

        if (slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, Math.Max(64, slot * 2));
        return _bySlot[slot] = holder;
    }
}
