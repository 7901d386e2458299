/*
 * Builds a list of authored rules into a single rule and matches it against the parameters. Parse
 * creates each rule through the factory, joins it with its nested rules and then with everything
 * before it. The tree is built anew for each match, and costs are paid only through MatchAndApply
 * or by a caller that runs the applier.
 */
namespace Islewright.Settlements.Support.Rules;

public sealed class RuleMatcher(IRuleFactory ruleFactory) : IRuleMatcher
{
    public bool MatchAndApply(Parameters parameters, IEnumerable<RuleDataVo> rulesData)
    {
        if (!Match(parameters, rulesData, out var applier))
            return false;

        applier?.Apply();
        return true;
    }

    public bool Match(Parameters parameters, IEnumerable<RuleDataVo> rulesData) => Match(parameters, rulesData, out _);

    public bool Match(Parameters parameters, IEnumerable<RuleDataVo> rulesData, out IApplier? applier) =>
        Parse(rulesData).Match(parameters, out applier);

    private static IRule Join(EComparisonType comparisonType, IRule left, IRule right) => comparisonType switch
    {
        EComparisonType.And => new AndRule(left, right),
        EComparisonType.Or => new OrRule(left, right),
        _ => throw new ArgumentOutOfRangeException(nameof(comparisonType), comparisonType, null),
    };

    private IRule Parse(IEnumerable<RuleDataVo> rulesData)
    {
        // Starting with a rule that always matches, joined by And, lets an empty list match and
        // leaves the first entry to decide alone.
        IRule result = new TrueRule();
        var joiner = EComparisonType.And;
        foreach (var data in rulesData)
        {
            result = Join(joiner, result, Join(data.ComparisonRules, ruleFactory.Create(data), Parse(data.Rules)));
            // Takes effect on the next entry: A with Or, B with And, then C gives (A or B) and C.
            // On the last entry it has no effect.
            joiner = data.ComparisonType;
        }

        return result;
    }
}
