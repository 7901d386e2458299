using Islewright.Engine.Loop;

namespace Islewright.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into samples; the same ones every time.</summary>
public static class Synthesizer
{
    private const float Rate = AudioClip.SampleRate;
    private const float LoopBlend = 0.25f;

    // Every note fades in and out this quickly at least, or its edges would click.
    private const float Attack = 0.002f;
    private const float Release = 0.008f;

    // What a fully scattered note may lose of its volume, and stray from its pitch in octaves.
    private const float ScatteredGain = 0.7f;
    private const float ScatteredOctaves = 0.7f;

    public static float[] Render(SoundRecipe recipe, int variant)
    {
        var count = (int)(recipe.Length * Rate);
        var samples = new float[count + (recipe.Loop ? (int)(LoopBlend * Rate) : 0)];
        var random = new RandomGenerator(variant);
        foreach (var layer in recipe.Layers)
        {
            for (var note = 0; note < layer.Notes; note++)
                AddNote(samples, layer, note, recipe.Variants[variant], random);
        }

        BlendTailIntoStart(samples, count);
        var scale = recipe.Peak / MathF.Max(samples.Take(count).Max(MathF.Abs), float.Epsilon);
        return [.. samples.Take(count).Select(sample => sample * scale)];
    }

    private static void AddNote(float[] samples, SoundLayer layer, int note, float tuning, RandomGenerator random)
    {
        var start = (int)((layer.At + (note + layer.Scatter * random.Value) * layer.Every) * Rate);
        var count = Math.Min(samples.Length - start, layer.Length is { } length ? (int)(length * Rate) : int.MaxValue);
        var gain = 1f - layer.Scatter * random.Value * ScatteredGain;
        tuning *= MathF.Pow(2f, layer.Scatter * random.Range(-ScatteredOctaves, ScatteredOctaves));

        Filter lowPass = default, highPass = default;
        var formants = new Filter[layer.Formants.Length];
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = (i / Rate, (float)i / count);
            var step = At(layer.Pitch, progress) * tuning * (1f + Swing(layer.Vibrato, time)) / Rate;
            phase = (phase + step) % 1f;

            var value = Oscillate(layer.Wave, phase, step, random);
            if (formants.Length > 0)
            {
                var voiced = 0f;
                for (var f = 0; f < formants.Length; f++)
                    voiced += formants[f].Run(value, At(layer.Formants[f], progress) * tuning, resonance: 5f).Band;
                value = voiced / 2f;
            }

            if (layer.LowPass is { } low)
                value = lowPass.Run(value, At(low, progress) * tuning).Low;
            if (layer.HighPass is { } high)
                value = highPass.Run(value, At(high, progress) * tuning).High;

            var edges = MathF.Min(1f, MathF.Min(time / Attack, (count - 1 - i) / Rate / Release));
            var envelope = At(layer.Volume, progress) * MathF.Exp(-layer.Decay * progress) * (1f + Swing(layer.Tremolo, time));
            samples[start + i] += value * envelope * edges * gain;
        }
    }

    private static float Oscillate(Wave wave, float phase, float step, RandomGenerator random) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Wave.Square => phase < 0.5f ? 1f : -1f,
        Wave.Saw => 2f * phase - 1f,
        Wave.Noise => random.Range(-1f, 1f),
        Wave.Crackle => random.Value < step ? random.Range(-4f, 4f) : 0f,
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    private static float Swing(Vector2 rateAndDepth, float time) => rateAndDepth.Y * MathF.Sin(time * rateAndDepth.X * MathF.Tau);

    private static float At(float[] curve, float progress)
    {
        var place = progress * (curve.Length - 1);
        var index = (int)place;
        return Maths.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }

    // With equal power, so that noise keeps its loudness through the seam.
    private static void BlendTailIntoStart(float[] samples, int count)
    {
        var tail = samples.Length - count;
        for (var i = 0; i < tail; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos((float)i / tail * MathF.PI / 2f);
            samples[i] = samples[i] * fadeIn + samples[count + i] * fadeOut;
        }
    }
}
