using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>One run of a reactive system: filter what was collected, empty the collector, work, release.</summary>
public sealed class ReactivePass<TEntity>(Predicate<TEntity> filter, Action<List<TEntity>> execute) where TEntity : Entity
{
    // The work may sort or prune the list it is given, so the holds are remembered apart from it.
    private readonly List<TEntity> _retained = [];

    public void Run(ICollector<TEntity> collector, List<TEntity> buffer)
    {
        try
        {
            collector.Drain(filter, _retained);
            if (_retained.Count == 0)
                return;

            buffer.AddRange(_retained);
            execute(buffer);
        }
        finally
        {
            // The work has since read much else: fetched a few entities ahead, the misses of the releases overlap.
            var retained = CollectionsMarshal.AsSpan(_retained);
            for (var i = 0; i < retained.Length; i++)
            {
                if (i + CacheHint.Ahead < retained.Length)
                    CacheHint.Fetch(retained[i + CacheHint.Ahead]);
                retained[i].Release();
            }

            _retained.Clear();
            buffer.Clear();
        }
    }
}
