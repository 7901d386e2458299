namespace Islewright.Runtime.Providers;

/// <summary>The time of the current frame, in seconds since the application started.</summary>
public interface ITimeProvider
{
    float Time { get; }
    float UnscaledTime { get; }
    float DeltaTime { get; }
    float UnscaledDeltaTime { get; }
    float FixedDeltaTime { get; }
}
