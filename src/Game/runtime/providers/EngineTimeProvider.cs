/*
 * Exposes the engine's frame times through the game's own interface, reading them anew each time
 * instead of keeping a copy.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Providers;

public sealed class EngineTimeProvider(Clock clock) : ITimeProvider
{
    public float Time => clock.Time;
    public float UnscaledTime => clock.UnscaledTime;
    public float DeltaTime => clock.DeltaTime;
    public float UnscaledDeltaTime => clock.UnscaledDeltaTime;
    public float FixedDeltaTime => Clock.FixedDeltaTime;
}
