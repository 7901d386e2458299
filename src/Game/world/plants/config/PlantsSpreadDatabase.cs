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

public sealed class PlantsSpreadDatabase(PlantSpreadVo[] plantSpreads)
    : KeyedTable<ESpreadType, PlantSpreadVo>(plantSpreads, Kinds), IPlantsSpreadDatabase
{
    private static readonly ESpreadType[] Kinds = Array.FindAll(Enum.GetValues<ESpreadType>(), kind => kind != ESpreadType.None);

    public static PlantsSpreadDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/plant-spread.json", spread => spread.SpreadType, Kinds));

    public PlantSpreadVo Get(ESpreadType spreadType) => this[spreadType];
}
