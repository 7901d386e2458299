/*
 * Pins the terrain generator to known results, so that a change in its arithmetic or in the
 * shipped settings shows up. Generate configures a generator with seed and size before it asks for
 * the tiles.
 */
using System.Security.Cryptography;
using Islewright.Engine.Storage;
using Islewright.World.Generation;
using Islewright.World.Settings;

namespace Islewright.Tests.World;

public sealed class GenerationTests
{
    [Fact]
    public void Seed_one_makes_the_world_it_has_always_made()
    {
        var tiles = Generate(1, 256);

        // The counts add up to 65536, which is 256 * 256. The hash below also notices tiles that
        // merely swap places.
        Assert.Equal(
            "DeepOcean 23837, Ocean 3554, ShallowWater 4900, Sand 2776, "
            + "Plain 16345, Forest 11282, Hill 1784, Rock 885, SnowRock 173",
            string.Join(", ", tiles.CountBy(type => type).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}")));
        Assert.StartsWith(
            "3e97f3b9df505147", Convert.ToHexStringLower(SHA256.HashData(Array.ConvertAll(tiles, type => (byte)type))));
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in int, so its twin is int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(77, -77)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void The_sign_of_a_seed_does_not_matter(int seed, int twin) => Assert.Equal(Generate(seed, 64), Generate(twin, 64));

    private static ETileType[] Generate(int seed, int size)
    {
        var generator = new MapGeneratorProvider(GenerationSettingsDatabase.Load(ContentLibrary.Shipped));
        generator.ConfigureMap(new TutorialSeed(seed), size, size);
        return generator.GenerateMap();
    }
}
