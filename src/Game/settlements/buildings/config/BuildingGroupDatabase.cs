using Islewright.Engine.Storage;

namespace Islewright.Settlements.Buildings.Config;

public sealed record BuildingGroupVo(EObjectType ObjectType, EBuildingGroup ObjectGroup);

public interface IBuildingGroupDatabase
{
    EBuildingGroup Get(EObjectType buildingType);
}

public sealed class BuildingGroupDatabase(BuildingGroupVo[] settings) : IBuildingGroupDatabase
{
    private const string File = "config/building-groups.json";

    public static BuildingGroupDatabase Load(ContentLibrary content) =>
        new(content.Read<BuildingGroupVo[]>(File).OnePerKey(File, record => record.ObjectType, BuildingTypes.Houses));

    public EBuildingGroup Get(EObjectType buildingType) =>
        settings[(int)buildingType - ConstantValues.BUILDING_OBJECTS_SHIFT].ObjectGroup;
}
