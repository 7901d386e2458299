/*
 * Maps a house type to its building group, with records read from content by Load and keyed by
 * object type.
 */
using Islewright.Engine.Storage;

namespace Islewright.Settlements.Buildings.Config;

public sealed record BuildingGroupVo(EObjectType ObjectType, EBuildingGroup ObjectGroup);

public interface IBuildingGroupDatabase
{
    EBuildingGroup Get(EObjectType buildingType);
}

public sealed class BuildingGroupDatabase(BuildingGroupVo[] records)
    : KeyedTable<EObjectType, BuildingGroupVo>(records, BuildingTypes.Houses), IBuildingGroupDatabase
{
    /// <summary>
    /// Only houses are expected as keys, so Get is not meant for floors, walls or environment
    /// types.
    /// </summary>
    public static BuildingGroupDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/building-groups.json", record => record.ObjectType, BuildingTypes.Houses));

    public EBuildingGroup Get(EObjectType buildingType) => this[buildingType].ObjectGroup;
}
