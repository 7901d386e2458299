/*
 * Base for systems that handle entities gathered by a collector since the last pass. The collector
 * is made on first activation and afterwards only switched on and off. Each Execute runs
 * InternalExecute, then hands the collected entities to the pass, which uses Filter and the list
 * overload of Execute.
 */
using Core.Utils.Pool;

namespace Islewright.Runtime.Systems;

/// <summary>A reactive system that borrows its working list for each pass, and may start out inactive.</summary>
public abstract class AReactiveSystemWithPool<TEntity> : IReactiveSystem where TEntity : Entity
{
    /// <summary>
    /// Static in a generic type, so systems of the same entity type share one pool.
    /// </summary>
    private static readonly ListPool<TEntity> EntityListPool = ListPool<TEntity>.Instance;

    private readonly Context<TEntity> _context;
    private readonly ReactivePass<TEntity> _pass;
    private ICollector<TEntity>? _collector;
    private string? _toStringCache;
    private bool _isActive;

    protected AReactiveSystemWithPool(Context<TEntity> context)
    {
        _context = context;
        _pass = new ReactivePass<TEntity>(Filter, Execute);
        // Runs before the derived constructor's body, so AutoActive and GetTrigger must not depend
        // on anything assigned there.
        if (AutoActive)
            Activate();
    }

    protected virtual bool AutoActive => true;

    public virtual void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        if (_collector is null)
            _collector = GetTrigger(_context);
        else
            _collector.Activate();
    }

    public virtual void Deactivate()
    {
        if (!_isActive)
            return;

        _isActive = false;
        _collector?.Deactivate();
    }

    public virtual void Clear() => _collector?.ClearCollectedEntities();

    public virtual void Execute()
    {
        // Comes before the count is read, so entities it causes to be collected are handled in
        // this same pass.
        InternalExecute();
        if (_collector is not { count: > 0 })
            return;

        // The list goes back to the pool when the method ends, also on an exception, so an
        // override must not keep it.
        using var lease = EntityListPool.Obtain();
        _pass.Run(_collector, lease.List);
    }

    public override string ToString() => _toStringCache ??= $"ReactiveSystem({GetType().Name})";

    protected abstract ICollector<TEntity> GetTrigger(Context<TEntity> context);

    protected abstract bool Filter(TEntity entity);

    protected abstract void Execute(List<TEntity> entities);

    /// <summary>Runs every frame, whether or not anything was collected.</summary>
    protected virtual void InternalExecute()
    {
    }
}
