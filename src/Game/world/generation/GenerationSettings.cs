namespace Islewright.World.Generation;

/// <summary>The noise heights above which each kind of ground begins, and how much sand and green a new world gets.</summary>
/// <param name="RatioSand">Tiles of the map for each patch of sand.</param>
/// <param name="ForestPlantsRatio">The chance of a plant on a tile of plain or forest.</param>
/// <param name="SandPlantsRatio">The chance of a plant on a tile of sand.</param>
public sealed record GenerationSettings(
    double NoiseMiddleOceanHigher,
    double NoiseShallowWaterHigher,
    double NoisePlainHigher,
    double NoiseForestHigher,
    double NoiseHillHigher,
    double NoiseRockHigher,
    double NoiseShowHigher,
    double RatioSand,
    double ForestPlantsRatio,
    double SandPlantsRatio);
