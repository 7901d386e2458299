/*
 * Checks that EffectTypeCounts can tell whether any effect of a type exists by following changes
 * in the effect context. One test takes a reading after each change and compares the whole series
 * at the end; the other checks that a disposed counter stops listening.
 */
using Islewright.Tools.Effects;

namespace Islewright.Tests.Tools;

public sealed class EffectTypeCountsTests
{
    private readonly EffectContext _effects = new Contexts().effect;

    [Fact]
    public void Counts_follow_effects_that_come_change_type_and_go_also_in_a_slot_handed_on()
    {
        // Created before the counter, so the first reading shows that existing effects are counted
        // too.
        var before = Create(EEffectType.Madness);
        using var counts = new EffectTypeCounts(_effects);
        List<(bool Madness, bool Burning, bool Hunger)> seen = [];
        void Look() => seen.Add((counts.Any(EEffectType.Madness), counts.Any(EEffectType.Burning), counts.Any(EEffectType.Hunger)));

        Look();
        var burning = Create(EEffectType.Burning);
        Look();
        before.Destroy();
        Look();
        burning.ReplaceEffectType(EEffectType.Hunger);
        Look();
        // The slot is noted so the test can prove that the next effect really reuses it; a count
        // remembered for the old Hunger effect must not linger there.
        var slot = burning.Slot;
        burning.Destroy();
        var reused = Create(EEffectType.Burning);
        Assert.Equal(slot, reused.Slot);
        Look();
        reused.RemoveEffectType();
        Look();

        // In order: one madness, burning added, madness destroyed, burning turned to hunger, the
        // slot reused for burning, and the type removed.
        Assert.Equal(
            [(true, false, false), (true, true, false), (false, true, false), (false, false, true), (false, true, false),
                (false, false, false)],
            seen);
    }

    [Fact]
    public void Counts_given_up_hear_no_more_effects()
    {
        var counts = new EffectTypeCounts(_effects);
        counts.Dispose();

        Create(EEffectType.Madness);

        Assert.False(counts.Any(EEffectType.Madness));
    }

    private EffectEntity Create(EEffectType type)
    {
        var effect = _effects.CreateEntity();
        effect.AddEffectType(type);
        return effect;
    }
}
