namespace Islewright.Settlements.Support.Rules;

public interface IRule
{
    /// <param name="apply">What the match costs, if anything; nothing is spent until it is applied.</param>
    bool Match(Parameters parameters, out IApplier? apply);
}

public interface IApplier
{
    void Apply();
}

public sealed class Applier(params Action?[] actions) : IApplier
{
    public void Apply() => Array.ForEach(actions, action => action?.Invoke());
}

public sealed class AppliersArray(params IApplier?[] appliers) : IApplier
{
    public void Apply() => Array.ForEach(appliers, applier => applier?.Apply());
}
