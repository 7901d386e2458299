using Islewright.Engine.Scenes;

namespace Islewright.Engine.Audio;

/// <summary>Plays clips. It keeps time by the frame clock, so a clip also ends when there is no sound device.</summary>
public sealed class AudioSource : Behaviour
{
    private IVoice? _voice;
    private float? _startedAt;
    private float _gain = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; init; }

    /// <summary>Whether it is heard from where its object stands when a clip starts.</summary>
    public bool IsPositional { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsPlaying)
                _voice?.Volume = field * _gain;
        }
    } = 1f;

    public bool IsPlaying => Clip is not null && _startedAt is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>The place in the clip, in seconds; 0 while it does not play.</summary>
    public float Time => IsPlaying ? Elapsed % Clip!.Length : 0f;

    private float Elapsed => Stage.Clock.UnscaledTime - _startedAt.GetValueOrDefault();

    /// <summary>Starts <see cref="Clip"/> in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        _startedAt = Stage.Clock.UnscaledTime;
        _voice = Start(Clip ?? throw new InvalidOperationException($"{this} has no clip"), Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        if (IsPlaying)
            _voice?.Stop();
        _voice = null;
        _startedAt = null;
    }

    protected override void OnDisable() => Stop();

    private IVoice? Start(AudioClip clip, bool loop)
    {
        (_gain, var pan) = IsPositional && Stage.Speakers.Listener is { } listener ? listener.Hear(Object.Position) : (1f, 0f);
        return Stage.Speakers.Output?.Play(clip, loop, Volume * _gain, pan);
    }
}
