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

public sealed class PlantsParametersDatabase(PlantParametersVo[] plants) : IPlantsParametersDatabase
{
    private const string File = "config/plants.json";

    public PlantParametersVo[] Plants => plants;

    public static PlantsParametersDatabase Load(ContentLibrary content)
    {
        var types = Array.FindAll(Enum.GetValues<EObjectType>(), IsPlant);
        var plants = content.Read<PlantParametersVo[]>(File).OnePerKey(File, plant => plant.Type, types);
        foreach (var kind in Enum.GetValues<ESpreadType>())
        {
            if (kind != ESpreadType.None && !plants.Any(plant => plant.SpreadType == kind))
                throw new ContentException(File, "spreadType", $"no plant spreads as {kind}");
        }

        return new PlantsParametersDatabase(plants);

        static bool IsPlant(EObjectType type) =>
            (int)type is >= ConstantValues.PLANT_OBJECTS_SHIFT and < ConstantValues.UNIT_OBJECTS_SHIFT;
    }

    public PlantParametersVo Get(EObjectType type) => plants[(int)type - ConstantValues.PLANT_OBJECTS_SHIFT];
}
