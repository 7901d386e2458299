/*
 * Turns the camera's size and the audio settings into one volume, which _volume passes on to the
 * pooled views. Initialize starts that stream, OnCreated subscribes each new view to it, and
 * Dispose ends both kinds of subscription.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Core.Utils.Pool;
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Cameras;

namespace Islewright.Services.Audio.Positional;

public interface IAudioViewPool : IPool<AudioView>;

/// <summary>Keeps all its views at the master volume times the factor of the camera's zoom.</summary>
public sealed class AudioViewPool(
    Container container,
    Template<AudioView> template,
    int capacity,
    ISceneCamera sceneCamera,
    IAudioSettingDatabase audioSettingDatabase,
    IAudioService audioService)
    : ADespawnablePool<AudioView>(container, template, capacity), IAudioViewPool, IInitializable
{
    /// <summary>
    /// Replays its latest value to a new subscriber, so a view created late has the current volume
    /// at once. Until both sources have reported, that value is 1.
    /// </summary>
    private readonly BehaviorSubject<float> _volume = new(1f);
    private readonly CompositeDisposable _disposables = [];

    public override void Initialize()
    {
        base.Initialize();
        // CombineLatest yields nothing until both streams have a value, then recomputes when
        // either changes.
        _disposables.Add(sceneCamera.OnSize().CombineLatest(audioService.OnVolumeChange(), VolumeAt).Subscribe(_volume.OnNext));
    }

    public override void Dispose() => _disposables.Dispose();

    protected override void OnCreated(AudioView item)
    {
        base.OnCreated(item);
        _disposables.Add(_volume.Subscribe(item.SetVolume));
    }

    /// <summary>
    /// A zoom factor of 0.5 and a master volume of 0.8 give 0.4.
    /// </summary>
    private float VolumeAt(float cameraSize, AudioSettingDto setting) =>
        audioSettingDatabase.GetVolumeByZoom(cameraSize) * setting.MasterVolume;
}
