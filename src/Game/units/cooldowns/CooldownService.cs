namespace Islewright.Units.Cooldowns;

/// <summary>Outlasts a world reset, so that a reloaded zombie house goes on waiting instead of spawning at once.</summary>
public sealed class CooldownService(ITimeProvider timeProvider) : ICooldownService
{
    private readonly Dictionary<Uid, CooldownsHolder> _holders = [];
    private readonly Stack<CooldownsHolder> _spare = new();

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

    public CooldownsHolder GetCooldownsOrCreate(Uid uid) =>
        GetCooldownsOrNull(uid) ?? (_holders[uid] = _spare.TryPop(out var spare) ? spare : new CooldownsHolder(timeProvider));
}
