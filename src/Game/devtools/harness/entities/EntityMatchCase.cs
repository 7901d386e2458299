/*
 * Describes a check on a set of entities and builds the step that waits for it. EntityMatch passes
 * the entities of a context through Filter and hands the rest to Match, which applies the custom
 * condition and then the count. Builder fills in the conditions and wraps the result in a wait.
 */
using System.Collections;
using Islewright.Devtools.Harness.Steps;

namespace Islewright.Devtools.Harness.Entities;

public interface IEntityMatchCase<TEntity>
{
    bool Filter(TEntity entity);

    bool Match(List<TEntity> entities);
}

/// <summary>Which entities to look at, which of those count, and how many there must be.</summary>
public sealed class EntityMatchCase<TEntity> : IEntityMatchCase<TEntity> where TEntity : Entity, new()
{
    private string _conditionName = "";
    private string? _notMatchCase;
    /// <summary>
    /// The defaults let everything pass, so a condition that is not set does not restrict the
    /// match.
    /// </summary>
    private Func<TEntity, bool> _filter = _ => true;
    private Func<TEntity, bool> _entityMatchCondition = _ => true;
    private Func<int, bool> _countCondition = _ => true;
    private Func<List<TEntity>, bool> _customMatchCondition = _ => true;

    public bool Filter(TEntity entity) => _filter(entity);

    /// <summary>
    /// With five entities, a filter that keeps three and an entity match that accepts two of them,
    /// the count tested is 2.
    /// </summary>
    public bool Match(List<TEntity> entities)
    {
        // The custom condition sees the whole filtered list, and its failure skips the count.
        if (!_customMatchCondition(entities))
        {
            _notMatchCase = "Unexpected custom match case";
            return false;
        }

        var count = entities.Count(_entityMatchCondition);
        var matches = _countCondition(count);
        _notMatchCase = matches ? "Success" : $"Unexpected count case, actual count: {count}";
        return matches;
    }

    /// <summary>
    /// The second part is the outcome of the last Match, and stays empty until there has been one.
    /// </summary>
    public override string ToString() => $"{_conditionName} : {_notMatchCase}";

    public sealed class Builder
    {
        /// <summary>
        /// Build passes on this same object, so setting a condition afterwards also changes a wait
        /// already built.
        /// </summary>
        private readonly EntityMatchCase<TEntity> _entityMatchCase = new();
        private float _timeoutS = UiTest.DefaultTimeout;

        public Builder SetConditionName(string name) => Set(out _entityMatchCase._conditionName, name);

        public Builder SetEntityFilter(Func<TEntity, bool> filter) => Set(out _entityMatchCase._filter, filter);

        /// <summary>
        /// Shares its field with SetCountCondition, so the later of the two calls wins.
        /// </summary>
        public Builder SetCount(int count) => SetCountCondition(actual => actual == count);

        public Builder SetCountCondition(Func<int, bool> countCondition) =>
            Set(out _entityMatchCase._countCondition, countCondition);

        /// <summary>Narrows what is counted; it does not ask that every entity pass.</summary>
        public Builder SetEntityMatch(Func<TEntity, bool> match) => Set(out _entityMatchCase._entityMatchCondition, match);

        public Builder SetCustomMatch(Func<List<TEntity>, bool> customMatch) =>
            Set(out _entityMatchCase._customMatchCondition, customMatch);

        public Builder SetTimeout(float timeoutS) => Set(out _timeoutS, timeoutS);

        public IEnumerator Build() => UiTest.WaitFor(new EntityMatch<TEntity>(_entityMatchCase), _timeoutS);

        /// <summary>
        /// The out parameter lets one helper assign any of the fields and return the builder for
        /// chaining.
        /// </summary>
        private Builder Set<T>(out T field, T value)
        {
            field = value;
            return this;
        }
    }
}
