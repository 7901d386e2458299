/*
 * Joins rules into larger ones and passes on what the match costs. Matching only collects
 * appliers; the caller decides whether to run them.
 */
namespace Islewright.Settlements.Support.Rules;

public sealed class TrueRule : IRule
{
    public bool Match(Parameters parameters, out IApplier? apply)
    {
        apply = null;
        return true;
    }
}

public sealed class AndRule(IRule rule1, IRule rule2) : IRule
{
    public bool Match(Parameters parameters, out IApplier? apply)
    {
        // When the second rule fails, the applier of the first is dropped and nothing is spent.
        apply = rule1.Match(parameters, out var first) && rule2.Match(parameters, out var second)
            ? new AppliersArray(first, second)
            : null;
        // Two free rules still give an array, so null here means only that the match failed.
        return apply is not null;
    }
}

/// <summary>Only the side that matched is paid for.</summary>
public sealed class OrRule(IRule rule1, IRule rule2) : IRule
{
    public bool Match(Parameters parameters, out IApplier? apply) =>
        rule1.Match(parameters, out apply) || rule2.Match(parameters, out apply);
}
