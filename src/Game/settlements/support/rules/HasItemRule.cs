using SpreadsheetUtil.Utils;

namespace Islewright.Settlements.Support.Rules;

/// <summary>The owner has one stack that holds the amount; applying the match spends it.</summary>
public sealed class HasItemRule(RuleDataVo data, ItemContext items) : AOwnerRule
{
    protected override bool Match(Uid owner, out IApplier? apply)
    {
        var (type, amount) = (data.Values.Text.ToEnum<EItemType>(), data.Values.Value);
        var stack = items.GetEntitiesWithOwner(owner)
            .FirstOrDefault(item => item.itemType.Value == type && item.amount.Value >= amount);
        apply = stack is null ? null : new Applier(() => stack.ReplaceAmount(stack.amount.Value - amount));
        return stack is not null;
    }
}
