/*
 * Turns a seed into an array of ground types. ConfigureMap must come first: it stores the size and
 * draws two noise fields from one seeded generator. GenerateMap then sorts the difference of the
 * fields into ground types and lays sand with draws from the same generator. Clear empties the
 * fields, so another GenerateMap needs ConfigureMap again, while Map and Random remain.
 */
namespace Islewright.World.Generation;

/// <summary>Makes islands from the difference of two noise fields, sunk towards the map's border.</summary>
public sealed class MapGeneratorProvider(IGenerationSettingsDatabase database) : IMapGeneratorProvider
{
    /// <summary>The log's heading that says which world is running; a new file of the log begins with it.</summary>
    public const string WorldHeading = "world";

    private const int NoiseStep = 32;
    private const double RimDepth = 20;
    private const int DriftsPerPatch = 10;
    private const int DriftReach = 10;
    private const int GrainsPerDrift = 100;
    private const int GrainScatter = 5;

    private readonly GenerationSettings _settings = database.Settings;
    private double[] _noise1 = [];
    private double[] _noise2 = [];

    public int Width { get; private set; }
    public int Height { get; private set; }
    public ETileType[] Map { get; private set; } = [];
    public SeededRandom Random { get; private set; } = new(0);

    public void ConfigureMap(ISeedProvider seedProvider, int width, int height)
    {
        (Width, Height) = (width, height);
        var seed = seedProvider.Seed;
        Log.Heading(WorldHeading, $"[{nameof(MapGeneratorProvider)}] Seed: {seed}");
        Random = new SeededRandom(seed);
        // Both fields, and later the sand, draw from the one Random in turn, so an extra draw
        // before or between them changes the world that a seed gives.
        _noise1 = new SampleGenerator(width, height, Random, NoiseStep).Values;
        _noise2 = new SampleGenerator(width, height, Random, NoiseStep).Values;
    }

    public ETileType[] GenerateMap()
    {
        Map = new ETileType[Width * Height];
        GenerateGround();
        GenerateForest();
        return Map;
    }

    public void Clear() => _noise1 = _noise2 = [];

    /// <summary>
    /// Gives 0 in the middle and 1 at either border: with size 5, coordinate 1 gives |0.25 * 2 - 1|
    /// = 0.5. The 1.0 also keeps the division from being an integer one.
    /// </summary>
    private static double DistanceFromCentre(int coordinate, int size) => Math.Abs(coordinate / (size - 1.0) * 2 - 1);

    private static double FourthPower(double value) => value * (value * (value * value));

    private void GenerateGround()
    {
        for (var i = 0; i < Map.Length; i++)
        {
            var rim = Math.Max(DistanceFromCentre(i % Width, Width), DistanceFromCentre(i / Width, Height));
            // Equal noise values give -1, and a wider difference raises the ground. The sixteenth
            // power leaves the interior almost untouched and drowns the border: a rim of 0.5 costs
            // about 0.0003, 0.9 about 3.7 and 1 the full 20.
            var altitude = 3 * Math.Abs(_noise1[i] - _noise2[i]) - 2 + 1 - RimDepth * FourthPower(FourthPower(rim));
            GenerateTileInPoint(i, altitude);
        }
    }

    /// <summary>
    /// The first threshold passed wins, so the settings must fall from NoiseShowHigher down to
    /// NoiseMiddleOceanHigher, or a band can't be reached. An altitude equal to a threshold belongs
    /// to the band below.
    /// </summary>
    private void GenerateTileInPoint(int index, double altitude) => Map[index] =
        altitude > _settings.NoiseShowHigher ? ETileType.SnowRock
        : altitude > _settings.NoiseRockHigher ? ETileType.Rock
        : altitude > _settings.NoiseHillHigher ? ETileType.Hill
        : altitude > _settings.NoiseForestHigher ? ETileType.Forest
        : altitude > _settings.NoisePlainHigher ? ETileType.Plain
        : altitude > _settings.NoiseShallowWaterHigher ? ETileType.ShallowWater
        : altitude > _settings.NoiseMiddleOceanHigher ? ETileType.Ocean
        : ETileType.DeepOcean;

    /// <summary>Despite its name, scatters the patches of sand over the plains.</summary>
    private void GenerateForest()
    {
        // The limit may be fractional, and a part counts as a whole patch: 100 by 100 tiles at a
        // ratio of 3000 give 3.33, so 4 patches.
        for (var patch = 0; patch < Width * Height / _settings.RatioSand; patch++)
            LaySandPatch(Random.Next(Width), Random.Next(Height));
    }

    private void LaySandPatch(int x, int y)
    {
        for (var drift = 0; drift < DriftsPerPatch; drift++)
        {
            // Next(21) gives 0 to 20, so a drift lies at most 10 tiles from the patch on each
            // axis, possibly off the map.
            var driftX = x - DriftReach + Random.Next(2 * DriftReach + 1);
            var driftY = y - DriftReach + Random.Next(2 * DriftReach + 1);
            for (var grain = 0; grain < GrainsPerDrift; grain++)
                SandAround(driftX + NextScatter(), driftY + NextScatter());
        }
    }

    /// <summary>
    /// The difference of two draws from 0 to 4 runs from -4 to 4 and favours the middle: 0 comes up
    /// 5 times in 25, 4 only once.
    /// </summary>
    private int NextScatter() => Random.Next(GrainScatter) - Random.Next(GrainScatter);

    /// <summary>
    /// Clips the three by three block to the map, so a centre outside lays only what overlaps, or
    /// nothing. Only plain becomes sand, which is why the ground must be there first.
    /// </summary>
    private void SandAround(int centreX, int centreY)
    {
        for (var y = Math.Max(centreY - 1, 0); y <= Math.Min(centreY + 1, Height - 1); y++)
        {
            for (var x = Math.Max(centreX - 1, 0); x <= Math.Min(centreX + 1, Width - 1); x++)
            {
                if (Map[x + Width * y] == ETileType.Plain)
                    Map[x + Width * y] = ETileType.Sand;
            }
        }
    }
}
