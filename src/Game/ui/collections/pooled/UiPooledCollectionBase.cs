using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections.Pooled;

/// <summary>Never destroys a view: removed ones wait hidden, and the one that has waited longest is used again first.</summary>
public abstract class UiPooledCollectionBase<TView> : UiCollectionBase<TView>, IUiPooledCollectionBase<TView>
    where TView : class, IUiView
{
    private readonly Queue<TView> _pool = [];
    private readonly List<TView> _views = [];

    public override int Count => _views.Count;

    public void Despawn(TView view)
    {
        // Pooled twice, a view would be lent to two users.
        if (!_views.Remove(view))
            return;

        view.Hide();
        OnDespawn(view);
        _pool.Enqueue(view);
    }

    public override void Clear()
    {
        while (_views.Count > 0)
            Despawn(_views[0]);
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected override TView Obtain() => _pool.TryDequeue(out var view) ? view : base.Obtain();

    protected override void Keep(TView view) => _views.Add(view);

    protected virtual void OnDespawn(TView view)
    {
    }
}
