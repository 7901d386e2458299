/*
 * Turns authored rule data into rules that can be matched. RuleFactory picks the special factory
 * whose Type equals that of the data, and that factory hands the rule the contexts it reads. A new
 * rule type needs its own special factory in the injected list.
 */
namespace Islewright.Settlements.Support.Rules;

public interface IRuleFactory : IFactory<RuleDataVo, IRule>;

public interface ISpecialRuleFactory : IFactory<RuleDataVo, IRule>
{
    ERuleType Type { get; }
}

public sealed class RuleFactory(List<ISpecialRuleFactory> specialRuleFactories) : IRuleFactory
{
    /// <summary>
    /// The first factory of a type wins, and a type without one throws.
    /// </summary>
    public IRule Create(RuleDataVo data) => specialRuleFactories.Find(factory => factory.Type == data.Type)?.Create(data)
        ?? throw new KeyNotFoundException($"[{nameof(RuleFactory)}] No factory for rule type {data.Type}");
}

/// <summary>
/// Lets an entry serve as a mere bracket: joined by And, it matches exactly when its nested rules
/// do.
/// </summary>
public sealed class NoneRuleFactory : ISpecialRuleFactory
{
    public ERuleType Type => ERuleType.None;

    public IRule Create(RuleDataVo data) => new TrueRule();
}

public sealed class HasItemRuleFactory(ItemContext items) : ISpecialRuleFactory
{
    public ERuleType Type => ERuleType.HasItem;

    public IRule Create(RuleDataVo data) => new HasItemRule(data, items);
}

public sealed class SettlersCountRuleFactory(GameContext game, SettlementContext settlements) : ISpecialRuleFactory
{
    public ERuleType Type => ERuleType.SettlersCount;

    public IRule Create(RuleDataVo data) => new SettlersCountRule(game, settlements, data);
}
