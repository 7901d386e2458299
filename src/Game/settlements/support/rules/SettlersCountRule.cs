/*
 * Follows the owner to its settlement and compares the population with the authored value, at no
 * cost.
 */
namespace Islewright.Settlements.Support.Rules;

/// <summary>The owner's settlement has at least so many people.</summary>
public sealed class SettlersCountRule(GameContext game, SettlementContext settlements, RuleDataVo data) : AOwnerRule
{
    protected override bool Match(Uid owner, out IApplier? apply)
    {
        apply = null;
        // An exact match counts. If the settlement entity is not found, the comparison is with
        // null and so false.
        return game.GetEntityWithUid(owner) is { hasSettlement: true } member
            && settlements.GetEntityWithUid(member.settlement.Uid)?.population.Value >= data.Values.Value;
    }
}
