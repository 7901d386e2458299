using Islewright.Devtools.Harness.Conditions;

namespace Islewright.Devtools.Harness.Entities;

/// <summary>Never holds while the context is empty, so that "none left" cannot pass on a world that is not there.</summary>
public sealed class EntityMatch<TEntity>(IEntityMatchCase<TEntity> matchCase) : ICondition where TEntity : Entity, new()
{
    public bool Satisfied()
    {
        var context = Contexts.sharedInstance.allContexts.OfType<Context<TEntity>>().FirstOrDefault()
            ?? throw new InvalidOperationException($"[EntityMatch] Cannot find context for entity {typeof(TEntity).Name}");
        var entities = context.GetEntities();
        return entities.Length > 0 && matchCase.Match([.. entities.Where(matchCase.Filter)]);
    }

    public override string ToString() => $"EntityMatch({matchCase})";
}
