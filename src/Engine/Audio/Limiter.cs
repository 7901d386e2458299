namespace Islewright.Engine.Audio;

/// <summary>
/// Keeps the summed stereo under a ceiling. Below it the gain is exactly one, so a lone sound passes sample for sample;
/// above it the gain glides down before the peak arrives, since the output lags the input by the look-ahead, and glides
/// back slowly, so that a crowd comes out loud but unbent. It allocates nothing after it is made.
/// </summary>
internal sealed class Limiter
{
    /// <summary>In frames: 5 ms, the time the gain takes to fall, short enough that the lag goes unnoticed.</summary>
    public const int LookAhead = AudioClip.SampleRate / 200;

    // A decibel under full scale, so that the sum never reaches the top of a 16-bit sample.
    private const float Ceiling = 0.89f;

    // A slow recovery, so that the gain does not follow each cycle of a bass note and bend it.
    private const float ReleaseSeconds = 0.25f;

    // Nearer one than this, the recovery is done: a gain just short of one would otherwise stay so in single precision.
    private const float Settled = 1e-4f;

    private const int Span = LookAhead + 1;

    private static readonly float Release = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    private readonly float[] _delayed = new float[2 * LookAhead];
    private readonly float[] _smoothed = new float[Span];
    private readonly Window _lowest = new(Span);
    private double _sum = Span;
    private float _released = 1f;
    private int _frame;

    public Limiter() => Array.Fill(_smoothed, 1f);

    /// <summary>Runs over left and right in turn, in place.</summary>
    public void Run(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var lowest = _lowest.Push(peak > Ceiling ? Ceiling / peak : 1f);

            // Each gain in the averaged span is the lowest that any frame still in the delay needs, so their mean
            // never lets a frame through louder than the ceiling, and it falls in a straight line over the look-ahead.
            _released = lowest < _released || lowest - _released < Settled ? lowest : _released + (lowest - _released) * Release;
            var slot = _frame % Span;
            _sum += _released - _smoothed[slot];
            _smoothed[slot] = _released;
            var gain = (float)(_sum / Span);

            var delay = 2 * (_frame % LookAhead);
            stereo[i] = _delayed[delay] * gain;
            stereo[i + 1] = _delayed[delay + 1] * gain;
            (_delayed[delay], _delayed[delay + 1]) = (left, right);
            _frame = (_frame + 1) % (Span * LookAhead);
        }
    }

    /// <summary>The lowest of the last values pushed, kept as a queue of those that can still become the lowest.</summary>
    private sealed class Window(int length)
    {
        private readonly float[] _values = new float[length];
        private readonly int[] _pushedAt = new int[length];
        private int _first, _count, _pushed;

        public float Push(float value)
        {
            while (_count > 0 && _values[Last] >= value)
                _count--;
            if (_count > 0 && _pushed - _pushedAt[_first] >= length)
            {
                _first = (_first + 1) % length;
                _count--;
            }

            (_values[(_first + _count) % length], _pushedAt[(_first + _count) % length]) = (value, _pushed++);
            _count++;
            return _values[_first];
        }

        private int Last => (_first + _count - 1) % length;
    }
}
