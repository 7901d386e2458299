using System.Reactive;
using Islewright.Engine.Ui.Controls;

namespace Islewright.Services.Audio.Controls;

/// <summary>Knows when one kind of control should sound.</summary>
public interface IAudioPlayableSubscriber
{
    bool CanSubscribe(object? observable);

    void SubscribeOnObject(object observable, AudioEventAttribute audioAttribute);
}

public abstract class AAudioPlayableSubscriber<TControl>(Func<TControl, IObservable<Unit>> clicks) : IAudioPlayableSubscriber
{
    public bool CanSubscribe(object? observable) => observable is TControl;

    // The control's own stream holds the subscription, so the two go together.
    public void SubscribeOnObject(object observable, AudioEventAttribute audioAttribute) =>
        clicks((TControl)observable).Subscribe(_ => AudioEngine.Main.Event(audioAttribute));
}

public sealed class AudioButtonSubscriber() : AAudioPlayableSubscriber<Button>(button => button.Clicked);

public sealed class AudioToggleSubscriber() : AAudioPlayableSubscriber<Toggle>(toggle => toggle.Clicked);
