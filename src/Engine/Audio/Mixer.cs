namespace Islewright.Engine.Audio;

/// <summary>Sums the playing clips into stereo samples. The game starts voices; the sound device alone reads.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>How many frames a sound reaches the output after it starts: the limiter looks that far ahead.</summary>
    public const int Latency = Limiter.LookAhead;

    private const int MaxVoices = 48;

    // A change of volume takes this many samples (10 ms), because a sudden one would click.
    private const float RampLength = AudioClip.SampleRate / 100f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    public IVoice? Play(AudioClip clip, bool loop, float volume, float pan)
    {
        lock (_gate)
        {
            if (_voices.Count >= MaxVoices && !loop)
                return null;

            var voice = new Voice(clip, loop, volume, pan);
            _voices.Add(voice);
            return voice;
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(stereo))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Run(stereo);
    }

    private sealed class Voice(AudioClip clip, bool loop, float volume, float pan) : IVoice
    {
        private readonly float _left = MathF.Min(1f, 1f - pan);
        private readonly float _right = MathF.Min(1f, 1f + pan);
        private volatile float _target = volume;
        private volatile bool _isStopped;
        private float _level = loop ? 0f : volume;
        private int _position;

        public float Volume
        {
            set => _target = value;
        }

        public void Stop() => _isStopped = true;

        /// <returns>Whether it goes on.</returns>
        public bool AddTo(Span<float> stereo)
        {
            var samples = clip.Samples;
            var target = _isStopped ? 0f : _target;
            for (var i = 0; i < stereo.Length; i += 2)
            {
                if (_position == samples.Length)
                {
                    if (!loop)
                        return false;
                    _position = 0;
                }

                _level += Math.Clamp(target - _level, -1f / RampLength, 1f / RampLength);
                var sample = samples[_position++] * _level;
                stereo[i] += sample * _left;
                stereo[i + 1] += sample * _right;
            }

            return !_isStopped || _level > 0f;
        }
    }
}
