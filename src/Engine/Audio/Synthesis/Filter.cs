namespace Islewright.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off glides.</summary>
internal struct Filter
{
    // As a share of the sample rate; at one half the tangent has its pole.
    private const float HighestCutOff = 0.45f;

    private float _bandState;
    private float _lowState;

    public (float Low, float Band, float High) Run(float input, float cutOff, float resonance = 0.7f)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutOff / AudioClip.SampleRate, HighestCutOff));
        var damping = 1f / resonance;
        var high = (input - (gain + damping) * _bandState - _lowState) / (1f + gain * (gain + damping));
        var band = gain * high + _bandState;
        var low = gain * band + _lowState;
        _bandState = gain * high + band;
        _lowState = gain * band + low;
        return (low, band, high);
    }
}
