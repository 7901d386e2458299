using Game.Services.Plants;
using Islewright.Engine.Storage;

namespace Db.Objects.Plant;

/// <summary>
/// After each new plant its kind pauses between the two times, in seconds. A plant only takes root where fewer than
/// <paramref name="Density"/> of its kind stand within <paramref name="PlantingsArea"/> tiles.
/// </summary>
public sealed record PlantSpreadVo(
    ESpreadType SpreadType, float MinSpreadTime, float MaxSpreadTime, float PlantingsArea, int Density);

public interface IPlantsSpreadDatabase
{
    PlantSpreadVo Get(ESpreadType spreadType);
}

public sealed class PlantsSpreadDatabase(PlantSpreadVo[] plantSpreads) : IPlantsSpreadDatabase
{
    private const string File = "config/plant-spread.json";

    public static PlantsSpreadDatabase Load(ContentLibrary content)
    {
        var kinds = Array.FindAll(Enum.GetValues<ESpreadType>(), kind => kind != ESpreadType.None);
        return new PlantsSpreadDatabase(content.Read<PlantSpreadVo[]>(File).OnePerKey(File, spread => spread.SpreadType, kinds));
    }

    public PlantSpreadVo Get(ESpreadType spreadType)
    {
        foreach (var spread in plantSpreads)
        {
            if (spread.SpreadType == spreadType)
                return spread;
        }

        throw new KeyNotFoundException($"[{nameof(PlantsSpreadDatabase)}] No spread setting for {spreadType}");
    }
}
