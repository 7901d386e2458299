/*
 * Plays a clip at a position and reports when it is over. Play marks the view as lent, and Update
 * polls until the source is silent, then runs the despawn callback and notifies the subscribers of
 * OnDespawn. A call to Stop ends the loan the same way, at the next Update.
 */
using System.Reactive.Subjects;
using Core.Utils.Pool;
using Islewright.Engine.Audio;
using Islewright.Engine.Scenes;

namespace Islewright.Services.Audio.Positional;

/// <summary>One sound at a place in the world, which returns to its pool when it has ended.</summary>
public sealed class AudioView(AudioSource audioSource) : Behaviour, IAudioView, IDespawnable, IUpdatable
{
    private readonly Subject<IAudioView> _onDespawn = new();
    private Action? _despawn;
    /// <summary>
    /// True from Play until the end is reported, so that an idle view is not returned again at each
    /// Update.
    /// </summary>
    private bool _isLent;

    public static Template<AudioView> Template { get; } =
        new(nameof(AudioView), root => root.Add(new AudioView(root.Add(new AudioSource { IsPositional = true }))));

    public string Name { get; private set; } = "";
    /// <summary>
    /// A clip of length 4 at time 1 gives 0.25; without a clip the result is 0.
    /// </summary>
    public float NormalizedTime => audioSource.Clip is { } clip ? audioSource.Time / clip.Length : 0f;
    public bool IsPlaying => audioSource.IsPlaying;

    public void SetVolume(float volume) => audioSource.Volume = volume;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public void Play(string name, AudioClip clip, Vector3 position)
    {
        Name = name;
        Object.Position = position;
        audioSource.Clip = clip;
        audioSource.Play();
        _isLent = true;
    }

    public void Stop() => audioSource.Stop();

    public IObservable<IAudioView> OnDespawn() => _onDespawn;

    public void Update()
    {
        if (!_isLent || IsPlaying)
            return;

        // Cleared before the callbacks, so that if one of them plays this view again, the new loan
        // stands.
        _isLent = false;
        _despawn?.Invoke();
        _onDespawn.OnNext(this);
    }
}
