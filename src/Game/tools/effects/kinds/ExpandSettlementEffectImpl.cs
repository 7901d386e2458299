/*
 * Binds the shared settlement expansion to the ExpandSettlement type, under which its variables
 * are looked up.
 */
using Islewright.Tools.Effects.Tuning;

namespace Islewright.Tools.Effects.Kinds;

public sealed class ExpandSettlementEffectImpl(IEffectVariablesDatabase database, SettlementContext settlements)
    : AExpandSettlementEffect(database, settlements)
{
    public override EEffectType Type => EEffectType.ExpandSettlement;
}
