/*
 * Passes each random draw straight to the engine's generator; the overloads without a minimum
 * start at 0.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Providers;

public sealed class EngineRandomProvider(RandomGenerator random) : IRandomProvider
{
    public float Value => random.Value;

    public int Range(int min, int max) => random.Range(min, max);

    public int Range(int max) => random.Range(0, max);

    /// <summary>
    /// With max 5 the int draw is 0 to 4, so it fits a short.
    /// </summary>
    public short Range(short max) => (short)random.Range(0, max);

    public float Range(float min, float max) => random.Range(min, max);

    public float Range(float max) => random.Range(0f, max);

    public Vector2 GetVector2() => random.InsideUnitCircle();
}
