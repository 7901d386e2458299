using SpreadsheetUtil.Utils;

namespace Islewright.Settlements.Support.Rules;

/// <summary>A rule about the owner, which fails when the parameters name none.</summary>
public abstract class AOwnerRule : IRule
{
    public bool Match(Parameters parameters, out IApplier? apply)
    {
        if (parameters.Has<OwnerVariable>())
            return Match(parameters.Get<OwnerVariable>().OwnerUid, out apply);

        Log.Error($"[{GetType().Name}] No parameter {nameof(OwnerVariable)}");
        apply = null;
        return false;
    }

    protected abstract bool Match(Uid owner, out IApplier? apply);
}

/// <summary>The owner has one stack that holds the amount; applying the match spends it.</summary>
public sealed class HasItemRule(RuleDataVo data, ItemContext items) : AOwnerRule
{
    protected override bool Match(Uid owner, out IApplier? apply)
    {
        var (type, amount) = (data.Values.Text.ToEnum<EItemType>(), data.Values.Value);
        var stack = items.GetEntitiesWithOwner(owner).FirstOrDefault(item => item.itemType.Value == type
            && item.amount.Value >= amount);
        apply = stack is null ? null : new Applier(() => stack.ReplaceAmount(stack.amount.Value - amount));
        return stack is not null;
    }
}

/// <summary>The owner's settlement has at least so many people.</summary>
public sealed class SettlersCountRule(GameContext game, SettlementContext settlements, RuleDataVo data) : AOwnerRule
{
    protected override bool Match(Uid owner, out IApplier? apply)
    {
        apply = null;
        return game.GetEntityWithUid(owner) is { hasSettlement: true } member
            && settlements.GetEntityWithUid(member.settlement.Uid)?.population.Value >= data.Values.Value;
    }
}
