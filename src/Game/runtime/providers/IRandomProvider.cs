namespace Islewright.Runtime.Providers;

/// <summary>Integer ranges exclude their top and give their bottom when empty; float ranges include both ends.</summary>
public interface IRandomProvider
{
    /// <summary>From 0 to 1.</summary>
    float Value { get; }

    int Range(int min, int max);

    int Range(int max);

    short Range(short max);

    float Range(float min, float max);

    float Range(float max);

    /// <summary>A point inside the unit circle.</summary>
    Vector2 GetVector2();
}
