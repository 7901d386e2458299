/*
 * Puts a pig under one effect, brushes the opposing effect over it and checks that only the second
 * remains, before and after a save. The inline data gives the tools and effects, and Shows decides
 * whether an effect is visible in the unit's values compared with the settings for a pig.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Units.Config;

namespace Tests.Integration.Game.Tools.OppositeEffectTools;

public sealed class OppositeToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    private static UnitSettingVo Pig => TestUtils.Get<IAnimalSettingsDatabase>().Get(EObjectType.Pig);

    /// <summary>
    /// Both pairs run in both directions, so each effect is once the one that replaces and once the
    /// one that is replaced.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Accelerating, EEffectType.Accelerating, EToolType.Decelerating, EEffectType.Decelerating)]
    [InlineData(EToolType.Decelerating, EEffectType.Decelerating, EToolType.Accelerating, EEffectType.Accelerating)]
    [InlineData(EToolType.Blessing, EEffectType.Blessing, EToolType.Cursing, EEffectType.Cursing)]
    [InlineData(EToolType.Cursing, EEffectType.Cursing, EToolType.Blessing, EEffectType.Blessing)]
    public void Effect_brush_replaces_its_opposite_and_changes_the_pig_for_good_across_a_save(
        EToolType tool, EEffectType effect, EToolType oppositeTool, EEffectType opposite)
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Tool(oppositeTool);
        Tap(Centre);
        Assert.Contains(Entities, entity => Has(entity, opposite));

        Tool(tool);
        Tap(Centre);
        WaitForCount($"{opposite} is gone", 10f, 1, entity => entity.isUnit && !Has(entity, opposite));
        WaitForCount($"{effect} shows before the save", 10f, 1, entity => Shows(entity, effect));

        SaveAndLoad();
        WaitForCount($"{effect} shows after the load", 10f, 1, entity => Shows(entity, effect));
    }

    /// <summary>
    /// The switch binds tighter than the &amp;&amp; before it, so it is one operand and is
    /// evaluated only for a unit that has the effect. The has checks come before the values are
    /// read. Speed needs a margin of 0.1: with a base of 1, a speed of 1.05 does not count as
    /// accelerated.
    /// </summary>
    private static bool Shows(GameEntity entity, EEffectType effect) => entity.isUnit && Has(entity, effect) && effect switch
    {
        EEffectType.Accelerating => entity.hasSpeed && entity.speed.Value > Pig.Speed + 0.1f,
        EEffectType.Decelerating => entity.hasSpeed && entity.speed.Value < Pig.Speed - 0.1f,
        EEffectType.Blessing => entity.hasDamage && entity.damage.Value > Pig.Damage && entity.maxHealth.Value > Pig.Health,
        EEffectType.Cursing => entity.hasDamage && entity.damage.Value < Pig.Damage && entity.maxHealth.Value < Pig.Health,
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "No sign of this effect is known"),
    };
}
