namespace Islewright.Tests.Settlements;

/// <summary>Answers integer draws with the given rolls, counted from the bottom of the range and held inside it.</summary>
public sealed class ScriptedRandom(params int[] rolls) : IRandomProvider
{
    private int _next;

    public float Value => 0f;

    public int Range(int min, int max) => Math.Clamp(min + rolls[_next++ % rolls.Length], min, Math.Max(min, max - 1));

    public int Range(int max) => Range(0, max);

    public short Range(short max) => (short)Range(0, max);

    public float Range(float min, float max) => min;

    public float Range(float max) => 0f;

    public Vector2 GetVector2() => Vector2.Zero;
}

public sealed class HandClock : ITimeProvider
{
    public float Time { get; set; }
    public float UnscaledTime => Time;
    public float DeltaTime => 0f;
    public float UnscaledDeltaTime => 0f;
    public float FixedDeltaTime => 0f;
}
