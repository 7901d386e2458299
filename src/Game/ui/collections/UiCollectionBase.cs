using System.Collections;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Collections;

/// <summary>Owns the copies of one view template that make up a list on screen.</summary>
public abstract class UiCollectionBase<TView> : UiBehaviour, IUiCollectionBase<TView> where TView : class, IUiView
{
    public required Template<TView> Template { get; init; }

    /// <summary>The parent of the views; by default the collection's own object.</summary>
    public SceneObject CollectionRoot { get => field ?? Object; init; }

    public abstract int Count { get; }

    [Inject]
    protected Container Container { get; init; } = null!;

    public abstract void Clear();

    public abstract IEnumerator<TView> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Gets a view, gives it its data, shows it and keeps it.</summary>
    protected TView Produce(Action<TView>? parametrize = null)
    {
        var view = Obtain();
        parametrize?.Invoke(view);
        OnCreated(view);
        Keep(view);
        return view;
    }

    protected virtual TView Obtain() => Container.Instantiate(Template, CollectionRoot);

    protected virtual void OnCreated(TView view)
    {
        view.SetParent(CollectionRoot);
        view.Show();
    }

    protected abstract void Keep(TView view);
}
