using System.Reactive.Disposables;

namespace Islewright.Runtime.Systems;

public static class EntityExtensions
{
    /// <summary>Subscribes through a generated add and remove pair; disposing the handle unsubscribes.</summary>
    public static IDisposable Listen<TListener>(this TListener listener, Action<TListener> add, Action<TListener, bool> remove)
    {
        add(listener);
        return Disposable.Create(() => remove(listener, true));
    }
}
