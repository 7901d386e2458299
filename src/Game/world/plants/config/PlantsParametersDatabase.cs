/*
 * Holds the kind, health and growth figures of the plant types. Load reads the entries for the
 * values in the plant range and accepts them only if the spread kinds are covered; the table then
 * serves both lookups by type and walks over all plants.
 */
using Game.Services.Plants;
using Islewright.Engine.Storage;

namespace Db.Objects.Plant;

/// <param name="LevelChangeTime">Seconds from one stage of growth to the next.</param>
public sealed record PlantParametersVo(
    EObjectType Type, EPlantType PlantType, ESpreadType SpreadType, int Health, int MaxLevel, float LevelChangeTime);

public interface IPlantsParametersDatabase
{
    /// <summary>In the order of the plant types.</summary>
    PlantParametersVo[] Plants { get; }

    PlantParametersVo Get(EObjectType type);
}

public sealed class PlantsParametersDatabase(PlantParametersVo[] plants)
    : KeyedTable<EObjectType, PlantParametersVo>(plants, Types), IPlantsParametersDatabase
{
    private const string File = "config/plants.json";

    private static readonly EObjectType[] Types = Array.FindAll(Enum.GetValues<EObjectType>(), IsPlant);

    /// <summary>
    /// Hands out the array itself, so callers share it and must leave it unchanged.
    /// </summary>
    public PlantParametersVo[] Plants => plants;

    public static PlantsParametersDatabase Load(ContentLibrary content)
    {
        var plants = Read(content, File, plant => plant.Type, Types);
        foreach (var kind in Enum.GetValues<ESpreadType>())
        {
            // ASpreadStrategy draws a random entry from the plants of its kind and would have
            // nothing to draw from if the kind were empty.
            if (kind != ESpreadType.None && !plants.Any(plant => plant.SpreadType == kind))
                throw new ContentException(File, "spreadType", $"no plant spreads as {kind}");
        }

        return new PlantsParametersDatabase(plants);
    }

    public PlantParametersVo Get(EObjectType type) => this[type];

    private static bool IsPlant(EObjectType type) =>
        (int)type is >= ConstantValues.PLANT_OBJECTS_SHIFT and < ConstantValues.UNIT_OBJECTS_SHIFT;
}
