/*
 * Colours the owner, counts it among its settlement's infected and damages it at each tick. Apply
 * and End mirror each other: what one adds to the colour and the count, the other takes away. The
 * ticking comes from the base class and is held back for plants.
 */
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;
using Islewright.World.Views;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Tints and slowly kills its owner. Plants only carry it.</summary>
public sealed class PlagueEffectImpl(
    IEffectVariablesDatabase database,
    ITimeProvider time,
    SettlementContext settlements,
    IColorsDatabase colors,
    IDamageService damage) : ATickableEffectWithVariables<PlagueVariables>(database, time)
{
    public override EEffectType Type => EEffectType.Plague;

    public override void Apply(EffectEntity effect, GameEntity owner)
    {
        base.Apply(effect, owner);
        owner.ReplaceColor(colors.PlagueColor);
        CountInfected(owner, 1);
    }

    public override void Execute(EffectEntity effect, GameEntity owner)
    {
        // Skipping the base leaves a plant's countdown standing, so Tick isn't reached and the
        // plant takes no damage from here.
        if (!owner.isPlant)
            base.Execute(effect, owner);
    }

    public override void End(EffectEntity effect, GameEntity owner)
    {
        if (owner.hasColor)
            owner.RemoveColor();
        // Must match the 1 added in Apply, or the settlement's count would drift. An owner without
        // a found settlement is passed over.
        CountInfected(owner, -1);
    }

    protected override void Tick(EffectEntity effect, GameEntity owner, int steps) =>
        damage.Damage(owner, steps * Variables.Damage);

    private void CountInfected(GameEntity owner, int change)
    {
        if (settlements.GetHomeOf(owner) is { } settlement)
            settlement.ReplaceInfected(settlement.infected.Value + change);
    }
}
