/*
 * Tries rule lists against a building that owns 2 wood and 4 food and belongs to a settlement of 5
 * people. Apply matches a list for that owner and returns the verdict with the amounts left, so
 * each test sees both the logic and what was spent. The helpers build single rules, and Or changes
 * how a rule is joined to the one after it.
 */
using Islewright.Settlements.Support.Rules;
using Islewright.Units.Items;

namespace Islewright.Tests.Settlements;

public sealed class RuleTests
{
    private readonly Uid _owner = UidGenerator.Next();
    private readonly ItemService _items;
    private readonly RuleMatcher _matcher;

    public RuleTests()
    {
        var contexts = new Contexts();
        var settlement = contexts.settlement.CreateEntity();
        settlement.AddUid(UidGenerator.Next());
        settlement.AddPopulation(5);
        var building = contexts.game.CreateEntity();
        building.AddUid(_owner);
        // Items are looked up by the building's id but people by its settlement, so the settlers
        // rule needs this link.
        building.AddSettlement(settlement.uid.Value);

        _items = new ItemService(contexts.item);
        _items.AddItems(_owner, [new ItemVo(EItemType.Wood, 2), new ItemVo(EItemType.Food, 4)]);
        _matcher = new RuleMatcher(new RuleFactory(
        [
            new NoneRuleFactory(), new HasItemRuleFactory(contexts.item),
            new SettlersCountRuleFactory(contexts.game, contexts.settlement),
        ]));
    }

    [Fact]
    public void Matching_rules_spend_what_they_asked_for()
    {
        Assert.Equal((true, 2, 4), Apply());
        Assert.Equal((true, 1, 1), Apply(Has("Wood", 1), Settlers(5), Has("Food", 3)));
    }

    [Fact]
    public void Failed_rules_spend_nothing() => Assert.Equal((false, 2, 4), Apply(Has("Wood", 1), Settlers(6)));

    [Fact]
    public void Failed_side_of_an_or_spends_nothing() =>
        Assert.Equal((true, 2, 1), Apply(Has("Wood", 2), Or(Settlers(6)), Has("Food", 3)));

    [Fact]
    public void Lists_read_from_left_to_right_and_only_sub_rules_are_bracketed()
    {
        // Read from the left this is (true or true) and false, which fails. If "and" were bound
        // tighter it would be true.
        Assert.False(Apply(Or(Settlers(1)), Settlers(1), Settlers(6)).IsMatch);
        // The rule itself holds and is joined by "or" to its bracket (true and false), so the
        // whole matches.
        Assert.True(Apply(Settlers(1) with { ComparisonRules = EComparisonType.Or, Rules = [Settlers(1), Settlers(6)] }).IsMatch);
    }

    private static RuleDataVo Has(string item, int amount) => new() { Type = ERuleType.HasItem, Values = new(item, amount) };

    private static RuleDataVo Settlers(int count) => new() { Type = ERuleType.SettlersCount, Values = new(Value: count) };

    private static RuleDataVo Or(RuleDataVo rule) => rule with { ComparisonType = EComparisonType.Or };

    /// <summary>
    /// Matching has to stay the first element: tuples are evaluated in order, and the amounts must
    /// be read after the spending.
    /// </summary>
    private (bool IsMatch, int Wood, int Food) Apply(params RuleDataVo[] rules) => (
        _matcher.MatchAndApply(new Parameters.Builder().AddOwner(_owner).Build(), rules),
        _items.GetItemAmount(_owner, EItemType.Wood), _items.GetItemAmount(_owner, EItemType.Food));
}
