/*
 * Gathers the subscriptions that a subclass makes in Initialize and ends them together in Dispose.
 */
using System.Reactive.Disposables;
using Islewright.Engine.Ui.Controls;

namespace Islewright.Ui.Framework.Windows;

/// <summary>A controller whose subscriptions, made when its scope starts, end with that scope.</summary>
public abstract class SubscribingController<TView> : UiController<TView>, IInitializable, IDisposable where TView : IUiView
{
    private readonly CompositeDisposable _disposables = [];

    public abstract void Initialize();

    /// <summary>
    /// An override must call this one, or the subscriptions outlive the scope.
    /// </summary>
    public virtual void Dispose() => _disposables.Dispose();

    /// <summary>
    /// Once the collection is disposed, a subscription added to it is disposed at once.
    /// </summary>
    protected void On<T>(IObservable<T> stream, Action<T> handle) => _disposables.Add(stream.Subscribe(handle));

    protected void OnClick(Button button, Action handle) => On(button.Clicked, _ => handle());
}
