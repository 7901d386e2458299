using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;

namespace Islewright.Settlements.Buildings.Config;

/// <param name="CountCoeff">The share of <paramref name="Parameters"/> that each such building adds to the profile.</param>
public sealed record BuildingBehaviourVo(float CountCoeff, BehaviourParameters Parameters);

public sealed record BuildingBehaviourData(EObjectType BuildingType, BuildingBehaviourVo Behaviour);

public interface IBuildingBehaviourParametersDatabase
{
    BuildingBehaviourVo GetBehaviour(EObjectType buildingType);
}

public sealed class BuildingBehaviourParametersDatabase(BuildingBehaviourData[] records) : IBuildingBehaviourParametersDatabase
{
    private const string File = "config/building-behaviours.json";

    private readonly Dictionary<EObjectType, BuildingBehaviourVo> _behaviours =
        records.ToDictionary(record => record.BuildingType, record => record.Behaviour);

    public static BuildingBehaviourParametersDatabase Load(ContentLibrary content) =>
        new(content.Read<BuildingBehaviourData[]>(File)
            .OnePerKey(File, record => record.BuildingType, BuildingTypes.Constructed));

    public BuildingBehaviourVo GetBehaviour(EObjectType buildingType) => _behaviours[buildingType];
}
