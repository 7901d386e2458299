/*
 * Brush tools that put an effect on each unit they are handed. The shared ProcessUnit makes the
 * swap, and the subclasses only name their tool, their effect and its opposite. Blessing and
 * cursing name each other, as do accelerating and decelerating, so the later stroke wins.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;

namespace Islewright.Tools.Spells;

/// <summary>Gives each unit an effect in place of its opposite. Nothing else keeps a unit from holding both.</summary>
public abstract class AEffectBrushToolStrategy(
    BrushToolKit kit, GameContext game, IEffectService effects, EEffectType effect, EEffectType opposite)
    : AUnitBrushToolStrategy(kit, game)
{
    protected override void ProcessUnit(GameEntity entity)
    {
        // The opposite goes first, without a check that the unit has it: a cursed unit under the
        // blessing brush loses Cursing and then gains Blessing. Both calls find the unit by its
        // uid, so it must have one.
        effects.RemoveEffect(entity.uid.Value, opposite);
        effects.AddEffect(entity.uid.Value, effect);
    }
}

public sealed class BlessingToolStrategy(BrushToolKit kit, GameContext game, IEffectService effects)
    : AEffectBrushToolStrategy(kit, game, effects, EEffectType.Blessing, opposite: EEffectType.Cursing)
{
    public override EToolType Type => EToolType.Blessing;
}

/// <summary>
/// The pair has to be named from both sides. If only Blessing named its opposite, cursing a blessed
/// unit would leave it with both effects.
/// </summary>
public sealed class CursingToolStrategy(BrushToolKit kit, GameContext game, IEffectService effects)
    : AEffectBrushToolStrategy(kit, game, effects, EEffectType.Cursing, opposite: EEffectType.Blessing)
{
    public override EToolType Type => EToolType.Cursing;
}

public sealed class AcceleratingToolStrategy(BrushToolKit kit, GameContext game, IEffectService effects)
    : AEffectBrushToolStrategy(kit, game, effects, EEffectType.Accelerating, opposite: EEffectType.Decelerating)
{
    public override EToolType Type => EToolType.Accelerating;
}

public sealed class DeceleratingToolStrategy(BrushToolKit kit, GameContext game, IEffectService effects)
    : AEffectBrushToolStrategy(kit, game, effects, EEffectType.Decelerating, opposite: EEffectType.Accelerating)
{
    public override EToolType Type => EToolType.Decelerating;
}

/// <summary>
/// Madness displaces nothing, so it passes None. RemoveEffect is still called with that value, and
/// the effect service has to accept it.
/// </summary>
public sealed class MadnessToolStrategy(BrushToolKit kit, GameContext game, IEffectService effects)
    : AEffectBrushToolStrategy(kit, game, effects, EEffectType.Madness, opposite: EEffectType.None)
{
    public override EToolType Type => EToolType.Madness;
}
