/*
 * Hands each view a callback that returns it to this collection, and announces each despawn
 * through OnItemDespawn.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Core.Utils.Pool;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Collections.Pooled;

/// <summary>A pooled collection whose views can send themselves back.</summary>
public class UiDespawnablePooledCollection<TView> : UiPooledCollection<TView> where TView : class, IUiView, IDespawnable
{
    private readonly Subject<Unit> _onItemDespawn = new();

    public IObservable<Unit> OnItemDespawn => _onItemDespawn;

    protected override void OnCreated(TView view)
    {
        base.OnCreated(view);
        view.SetDespawn(() => Despawn(view));
    }

    /// <summary>
    /// By now the view is hidden and out of the list but not yet in the pool, so a subscriber sees
    /// the lower Count, and a view it creates at once cannot be this one.
    /// </summary>
    protected override void OnDespawn(TView view) => _onItemDespawn.OnNext(Unit.Default);
}
