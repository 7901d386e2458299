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
