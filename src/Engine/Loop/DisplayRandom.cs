namespace Islewright.Engine.Loop;

/// <summary>
/// The chance of what only shows, such as particles and glows. It draws apart from the stage's generator, so that showing
/// more or less never changes how a seeded world turns out, and from the same seed, so that a run still repeats.
/// </summary>
public sealed class DisplayRandom(int seed)
{
    public RandomGenerator Generator { get; } = new(seed ^ 0x5EED);
}
