using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Islewright.Engine.Scenes;

/// <summary>Lets plain objects follow a scene object's life. It is added when it is first needed.</summary>
public static class ObjectLifetime
{
    /// <summary>Ends the subscription when the behaviour's object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Behaviour owner) where T : IDisposable
    {
        if (owner.Object.IsDestroyed)
            subscription.Dispose();
        else
            WatcherOf(owner.Object).Subscriptions.Add(subscription);
        return subscription;
    }

    /// <summary>Tells each time the object becomes active or inactive in the hierarchy.</summary>
    public static IObservable<bool> ActiveChanges(this SceneObject target) => WatcherOf(target).ActiveChanged.AsObservable();

    private static Watcher WatcherOf(SceneObject target) => target.Find<Watcher>() ?? target.Add(new Watcher());

    private sealed class Watcher : Behaviour
    {
        public CompositeDisposable Subscriptions { get; } = [];

        public Subject<bool> ActiveChanged { get; } = new();

        protected override void OnEnable() => ActiveChanged.OnNext(true);

        protected override void OnDisable() => ActiveChanged.OnNext(false);

        protected override void OnDestroy()
        {
            ActiveChanged.OnCompleted();
            Subscriptions.Dispose();
        }
    }
}
