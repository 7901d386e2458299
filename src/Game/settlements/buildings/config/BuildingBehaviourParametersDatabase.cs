/*
 * Holds, for each constructed building type, the behaviour parameters it contributes to a bot's
 * profile and the share in which it does so. Load reads the records from the content library,
 * keyed by building type, and GetBehaviour looks them up.
 */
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

/// <summary>
/// Houses, floors and walls are the expected keys; environment types are not among them.
/// </summary>
public sealed class BuildingBehaviourParametersDatabase(BuildingBehaviourData[] records)
    : KeyedTable<EObjectType, BuildingBehaviourData>(records, BuildingTypes.Constructed), IBuildingBehaviourParametersDatabase
{
    public static BuildingBehaviourParametersDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/building-behaviours.json", record => record.BuildingType, BuildingTypes.Constructed));

    public BuildingBehaviourVo GetBehaviour(EObjectType buildingType) => this[buildingType].Behaviour;
}
