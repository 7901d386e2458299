using System.Reactive.Disposables;
using System.Reactive.Linq;
using Islewright.Engine.Logging;

namespace Islewright.Engine.Injection;

/// <summary>
/// Carries signals at once to their subscribers, in order of subscription. A signal is told by its type and an
/// optional identifier. Scopes share the bus of their ancestor, so signals cross them.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<(Type, object?), Channel> _channels = [];

    /// <param name="identifier">Tells apart signals of one type, by value.</param>
    /// <param name="optionalSubscriber">Whether it may be fired while nobody listens without a warning.</param>
    public void Declare<T>(object? identifier = null, bool optionalSubscriber = false)
    {
        var channel = ChannelOf<T>(identifier);
        channel.IsDeclared = true;
        channel.IsOptional = optionalSubscriber;
    }

    public void Fire<T>(T signal, object? identifier = null) where T : notnull
    {
        var channel = ChannelOf<T>(identifier);
        if (!channel.IsDeclared)
            throw new InjectionException($"The signal {typeof(T).Name} {identifier} is not declared");

        if (channel.Subscribers.Length == 0 && !channel.IsOptional)
            Log.Warning($"[{nameof(SignalBus)}] Nobody listens to {typeof(T).Name}");

        foreach (var subscriber in channel.Subscribers)
            subscriber.Callback?.Invoke(signal);
    }

    public IDisposable Subscribe<T>(Action<T> callback, object? identifier = null)
    {
        var channel = ChannelOf<T>(identifier);
        var subscriber = new Subscriber { Callback = signal => callback((T)signal) };
        channel.Subscribers = [.. channel.Subscribers, subscriber];
        return Disposable.Create(() =>
        {
            subscriber.Callback = null;
            channel.Subscribers = [.. channel.Subscribers.Where(other => other != subscriber)];
        });
    }

    public IObservable<T> GetStream<T>(object? identifier = null) =>
        Observable.Create<T>(observer => Subscribe<T>(observer.OnNext, identifier));

    private Channel ChannelOf<T>(object? identifier)
    {
        if (!_channels.TryGetValue((typeof(T), identifier), out var channel))
            _channels[(typeof(T), identifier)] = channel = new Channel();
        return channel;
    }

    private sealed class Channel
    {
        public bool IsDeclared { get; set; }
        public bool IsOptional { get; set; }

        // Replaced, never changed, so that a subscriber may subscribe, leave or fire during a delivery.
        public Subscriber[] Subscribers { get; set; } = [];
    }

    private sealed class Subscriber
    {
        public Action<object>? Callback { get; set; }
    }
}
