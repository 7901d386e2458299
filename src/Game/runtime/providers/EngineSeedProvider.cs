/*
 * Draws a new seed, possibly negative, from the generator each read.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Providers;

public sealed class EngineSeedProvider(RandomGenerator random) : ISeedProvider
{
    public int Seed => random.Range(int.MinValue, int.MaxValue);
}
