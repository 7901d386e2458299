/*
 * Drives three pigs mad with one tap and follows them until a single one is alive, then looks for
 * a kill.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;

namespace Tests.Integration.Game.Tools.Effects;

public sealed class MadnessToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    [Fact]
    public void Maddened_pigs_kill_each_other_until_one_is_left_standing()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre, times: 3);
        Tool(EToolType.Madness);
        Tap(Centre);
        // The fight counts only once three pigs are mad at the same time, so one tap must reach
        // them all.
        WaitForCount("All three pigs mad", 10f, 3, entity => entity.isUnit && Has(entity, EEffectType.Madness));

        // Starving would also leave one of them the last, but without a kill.
        WaitForCount("Last pig standing", TimeLimit, 1, entity => entity is { isUnit: true, isDead: false });
        Assert.Contains(Entities, entity => entity.isUnit && entity.kills.Value > 0);
    }
}
