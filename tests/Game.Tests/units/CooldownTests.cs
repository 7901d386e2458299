/*
 * Checks how long cooldowns last in CooldownService and that they stay with the uid they were set
 * for. The clock is a SmallWorld whose Time the tests move by hand. Holders of cooldowns are
 * pooled and entity slots are reused, so the later tests look for cooldowns that leak from one
 * unit to another.
 */
using Islewright.Tests.World;
using Islewright.Units.Cooldowns;

namespace Islewright.Tests.Units;

public sealed class CooldownTests
{
    private static readonly Uid Wolf = new(1);

    private readonly SmallWorld _clock = new();
    private readonly CooldownService _cooldowns;

    public CooldownTests() => _cooldowns = new CooldownService(_clock);

    [Fact]
    public void A_cooldown_runs_through_its_last_moment_and_adding_does_not_extend_it()
    {
        Assert.True(_cooldowns.AddCooldown(Wolf, ECooldownType.Attack, 0.25f));
        // Refused because one is running; had the 5 been taken over, the cooldown would still hold
        // at 0.26.
        Assert.False(_cooldowns.AddCooldown(Wolf, ECooldownType.Attack, 5f));
        Assert.False(_cooldowns.HasCooldown(Wolf, ECooldownType.Idle));

        _clock.Time = 0.25f;
        Assert.True(_cooldowns.HasCooldown(Wolf, ECooldownType.Attack));

        _clock.Time = 0.26f;
        Assert.False(_cooldowns.TryGetExceedTime(Wolf, ECooldownType.Attack, out var end));
        Assert.Equal(-1f, end);
    }

    [Fact]
    public void A_newborn_inherits_nothing_from_the_dead()
    {
        _cooldowns.ReplaceCooldown(Wolf, ECooldownType.Attack, 5f);
        _cooldowns.ClearEntityCooldowns(Wolf);
        // Can draw the holder Wolf has just given back, which must come without the old Attack
        // cooldown.
        _cooldowns.ReplaceCooldown(new Uid(2), ECooldownType.Idle, 5f);
        Assert.False(_cooldowns.HasCooldown(new Uid(2), ECooldownType.Attack));
    }

    [Fact]
    public void A_unit_asked_by_itself_never_reads_a_holder_that_went_to_another()
    {
        var wolf = _clock.Contexts.game.CreateEntity();
        wolf.AddUid(Wolf);
        _cooldowns.ReplaceCooldown(Wolf, ECooldownType.Attack, 5f);
        // Asks through the entity before the holder is given back, so that anything remembered
        // from this look-up is out of date below.
        Assert.True(_cooldowns.HasCooldown(wolf, ECooldownType.Attack));

        // The wolf's holder goes back to the pool and out again to a fox, while the wolf keeps its slot and is renamed.
        _cooldowns.ClearEntityCooldowns(Wolf);
        var fox = new Uid(2);
        _cooldowns.ReplaceCooldown(fox, ECooldownType.Attack, 5f);
        Assert.False(_cooldowns.HasCooldown(wolf, ECooldownType.Attack));
        wolf.ReplaceUid(fox);
        // The answer follows the uid the entity has now: renamed to the fox's, it sees the fox's
        // cooldown.
        Assert.True(_cooldowns.HasCooldown(wolf, ECooldownType.Attack));

        // A newborn in a dead unit's slot finds its own cooldowns, not those the slot's last unit had.
        wolf.Destroy();
        var newborn = _clock.Contexts.game.CreateEntity();
        newborn.AddUid(new Uid(3));
        Assert.Equal(wolf.Slot, newborn.Slot);
        Assert.False(_cooldowns.HasCooldown(newborn, ECooldownType.Attack));
        _cooldowns.ReplaceCooldown(new Uid(3), ECooldownType.Idle, 5f);
        Assert.True(_cooldowns.HasCooldown(newborn, ECooldownType.Idle));
        Assert.True(_cooldowns.HasCooldown(fox, ECooldownType.Attack));
    }
}
