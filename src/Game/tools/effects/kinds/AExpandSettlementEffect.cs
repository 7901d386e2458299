/*
 * Raises the settlement's population limit while the effect lasts and lowers it by the same amount
 * at the end. With an amount of 5, a limit of 20 becomes 25 and then 20 again.
 */
using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Makes room for more people in the settlement of the building that holds it.</summary>
public abstract class AExpandSettlementEffect(IEffectVariablesDatabase database, SettlementContext settlements)
    : AEffectWithVariables<ExpandSettlementVariables>(database)
{
    public override void Apply(EffectEntity effect, GameEntity owner) => Expand(owner, Variables.Amount);

    public override void End(EffectEntity effect, GameEntity owner) => Expand(owner, -Variables.Amount);

    private void Expand(GameEntity owner, int amount)
    {
        // An owner without a settlement, or with one that is gone, changes nothing.
        if (settlements.GetHomeOf(owner) is { } settlement)
            settlement.ReplaceMaxPopulation(settlement.maxPopulation.Value + amount);
    }
}
