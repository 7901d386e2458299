/*
 * Carries the facts that rules are matched against, stored under the type of each variable. A
 * Builder collects them and Build wraps them for reading.
 */
namespace Islewright.Settlements.Support.Rules;

public interface IVariable
{
    object Get();
}

public sealed record OwnerVariable(Uid OwnerUid) : IVariable
{
    public object Get() => OwnerUid;
}

/// <summary>What rules are matched against: at most one variable of each kind.</summary>
public sealed class Parameters(Dictionary<Type, IVariable> parameters)
{
    public bool Has<T>() where T : IVariable => parameters.ContainsKey(typeof(T));

    /// <summary>
    /// Throws when the variable is missing, so ask Has first, as AOwnerRule does.
    /// </summary>
    public T Get<T>() where T : IVariable => (T)parameters[typeof(T)];

    public sealed class Builder
    {
        private readonly Dictionary<Type, IVariable> _parameters = [];

        public Builder AddOwner(Uid uid)
        {
            // A second owner replaces the first.
            _parameters[typeof(OwnerVariable)] = new OwnerVariable(uid);
            return this;
        }

        public Parameters Build() => new(_parameters);
    }
}
