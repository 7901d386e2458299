namespace Islewright.Settlements.Support.Rules;

/// <summary>
/// Matches a list of rules strictly from left to right: "and" binds no tighter than "or". No rules always match.
/// </summary>
public interface IRuleMatcher
{
    bool MatchAndApply(Parameters parameters, IEnumerable<RuleDataVo> rulesData);

    bool Match(Parameters parameters, IEnumerable<RuleDataVo> rulesData);

    bool Match(Parameters parameters, IEnumerable<RuleDataVo> rulesData, out IApplier? applier);
}
