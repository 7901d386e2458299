/*
 * Gives consecutive seeds, and each read moves on by one: starting from 0, it returns 0, then 1.
 */
namespace Islewright.Scenarios.Persistence;

internal sealed class CountingSeedProvider(int seed) : ISeedProvider
{
    public int Seed => seed++;
}
