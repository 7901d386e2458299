using Islewright.Engine.Loop;

namespace Islewright.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into samples; the same ones every time.</summary>
public static class Synthesizer
{
    /// <summary>How long the end of a loop is blended into its start, in seconds.</summary>
    public const float LoopBlend = 0.25f;

    private const float Rate = AudioClip.SampleRate;

    // Every note fades in and out this quickly at least, or its edges would click.
    private const float Attack = 0.002f;
    private const float Release = 0.008f;

    // What a fully scattered note may lose of its volume, and stray from its pitch in octaves.
    private const float ScatteredGain = 0.7f;
    private const float ScatteredOctaves = 0.7f;

    public static float[] Render(SoundRecipe recipe, int variant)
    {
        var count = (int)(recipe.Length * Rate);
        var random = new RandomGenerator(variant);
        var tuning = recipe.Variants[variant];
        float[] samples;
        if (recipe.Loop)
        {
            // Held layers run on past the end and are blended into the start; notes wrap round it, so they repeat exactly.
            samples = new float[count + (int)(LoopBlend * Rate)];
            foreach (var layer in recipe.Layers.Where(layer => layer.IsHeld))
                AddNote(samples, samples.Length, layer, 0, tuning, random);
            BlendTailIntoStart(samples, count);
            foreach (var layer in recipe.Layers.Where(layer => !layer.IsHeld))
                AddNotes(samples, count, layer, tuning, random);
        }
        else
        {
            samples = new float[count];
            foreach (var layer in recipe.Layers)
                AddNotes(samples, count, layer, tuning, random);
        }

        var scale = recipe.Peak / MathF.Max(samples.Take(count).Max(MathF.Abs), float.Epsilon);
        return [.. samples.Take(count).Select(sample => sample * scale)];
    }

    private static void AddNotes(float[] samples, int period, SoundLayer layer, float tuning, RandomGenerator random)
    {
        for (var note = 0; note < layer.Notes; note++)
            AddNote(samples, period, layer, note, tuning, random);
    }

    /// <param name="period">
    /// Where the sound wraps round. Short of the whole buffer, it is a loop's length, and a note that outlasts the loop
    /// goes on at its start.
    /// </param>
    private static void AddNote(float[] samples, int period, SoundLayer layer, int note, float tuning, RandomGenerator random)
    {
        var start = (int)((layer.At + (note + layer.Scatter * random.Value) * layer.Every) * Rate);
        var room = period < samples.Length ? period : samples.Length - start;
        var count = Math.Min(room, layer.Length is { } length ? (int)(length * Rate) : period - start);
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
            samples[(start + i) % period] += value * envelope * edges * gain;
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

    // A tone that meets itself in phase adds as amplitudes, unrelated noise adds as powers. So the fades are scaled by how
    // alike head and tail are, which keeps the sum as loud as either all through the blend, whatever the loop holds.
    private static void BlendTailIntoStart(float[] samples, int count)
    {
        var head = samples.AsSpan(0, samples.Length - count);
        var tail = samples.AsSpan(count);
        var alike = Alikeness(head, tail);
        for (var i = 0; i < head.Length; i++)
        {
            var fadeIn = (float)i / head.Length;
            var fadeOut = 1f - fadeIn;
            var level = MathF.Sqrt(fadeIn * fadeIn + fadeOut * fadeOut + 2f * alike * fadeIn * fadeOut);
            head[i] = (head[i] * fadeIn + tail[i] * fadeOut) / level;
        }
    }

    /// <returns>
    /// Their correlation: 1 for the same, about 0 for unrelated noise, a little under where noise happens to run against
    /// itself. Nearer opposite phase the two cannot be blended at a steady level, so it stops at -0.5, which doubles the
    /// middle of the blend at most.
    /// </returns>
    private static float Alikeness(ReadOnlySpan<float> head, ReadOnlySpan<float> tail)
    {
        var (both, heads, tails) = (0.0, 0.0, 0.0);
        for (var i = 0; i < head.Length; i++)
        {
            both += head[i] * tail[i];
            heads += head[i] * head[i];
            tails += tail[i] * tail[i];
        }

        return heads * tails > 0.0 ? (float)Math.Clamp(both / Math.Sqrt(heads * tails), -0.5, 1.0) : 0f;
    }
}
