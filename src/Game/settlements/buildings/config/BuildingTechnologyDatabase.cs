/*
 * Names the technology that opens each constructed building type, held in a dictionary that Load
 * fills from content.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Buildings.Config;

public interface IBuildingTechnologyDatabase
{
    ETechnologyType GetTechnologyForOpenBuilding(EObjectType buildingType);
}

public sealed class BuildingTechnologyDatabase(Dictionary<EObjectType, ETechnologyType> technologies)
    : IBuildingTechnologyDatabase
{
    private const string File = "config/building-technologies.json";

    /// <summary>
    /// The entries become an array for the key check against the constructed types, then a
    /// dictionary again.
    /// </summary>
    public static BuildingTechnologyDatabase Load(ContentLibrary content) => new(
        content.Read<Dictionary<EObjectType, ETechnologyType>>(File).ToArray()
            .OnePerKey(File, entry => entry.Key, BuildingTypes.Constructed).ToDictionary());

    /// <summary>
    /// Throws for a type without an entry.
    /// </summary>
    public ETechnologyType GetTechnologyForOpenBuilding(EObjectType buildingType) => technologies[buildingType];
}
