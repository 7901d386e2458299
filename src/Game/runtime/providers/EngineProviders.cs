/*
 * Serves the game's time, random and seed interfaces from the engine's clock and random generator.
 * Each member forwards on every read and keeps nothing, so two reads of a random value or a seed
 * may differ.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Providers;

public sealed class EngineTimeProvider(Clock clock) : ITimeProvider
{
    public float Time => clock.Time;
    public float UnscaledTime => clock.UnscaledTime;
    public float DeltaTime => clock.DeltaTime;
    public float UnscaledDeltaTime => clock.UnscaledDeltaTime;
    public float FixedDeltaTime => clock.FixedDeltaTime;
}

public sealed class EngineRandomProvider(RandomGenerator random) : IRandomProvider
{
    public float Value => random.Value;

    public int Range(int min, int max) => random.Range(min, max);

    public int Range(int max) => random.Range(0, max);

    /// <summary>
    /// The draw lies between 0 and max, itself a short, so for a positive max the cast loses
    /// nothing.
    /// </summary>
    public short Range(short max) => (short)random.Range(0, max);

    public float Range(float min, float max) => random.Range(min, max);

    public float Range(float max) => random.Range(0f, max);

    public Vector2 GetVector2() => random.InsideUnitCircle();
}

public sealed class EngineSeedProvider(RandomGenerator random) : ISeedProvider
{
    /// <summary>
    /// The whole int range below int.MaxValue, negative seeds included.
    /// </summary>
    public int Seed => random.Range(int.MinValue, int.MaxValue);
}
