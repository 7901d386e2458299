/*
 * Two sowing steps for a new world, one for plain and forest and one for sand, which differ in
 * their ratio and in the plant they choose for a ground. The base class walks the tiles and stops
 * once its count of seeds is spent; ground that yields None costs no seed.
 */
using Game.Services.Plants;

namespace Islewright.World.Generation.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 190)]
public sealed class GenerateForestAndPlainInitializeSystem(
    IMap map, IMapGeneratorProvider generator, IPlantService plantService, IGenerationSettingsDatabase generation)
    : ASowingInitializeSystem(map, generator, plantService, generation.Settings.ForestPlantsRatio)
{
    /// <summary>
    /// Applies to forest alone. The tile's generator has already given the draw tested against the
    /// ratio, so this compares with its second.
    /// </summary>
    private const double TreeShare = 0.8;

    protected override EObjectType ChoosePlant(ETileType ground, ref JobRandom random) => ground switch
    {
        ETileType.Plain => EObjectType.Bush,
        ETileType.Forest => random.NextDouble() < TreeShare ? EObjectType.Tree : EObjectType.Bush,
        _ => EObjectType.None,
    };
}

[Install(ExecutionType.Game, ExecutionPriority.Normal, 210)]
public sealed class GenerateSandInitializeSystem(
    IMap map, IMapGeneratorProvider generator, IPlantService plantService, IGenerationSettingsDatabase generation)
    : ASowingInitializeSystem(map, generator, plantService, generation.Settings.SandPlantsRatio)
{
    private const double PalmShare = 0.5;

    protected override EObjectType ChoosePlant(ETileType ground, ref JobRandom random) => ground switch
    {
        ETileType.Sand => random.NextDouble() < PalmShare ? EObjectType.Palm : EObjectType.Cactus,
        _ => EObjectType.None,
    };
}
