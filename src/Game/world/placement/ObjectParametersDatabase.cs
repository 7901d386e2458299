using Islewright.Engine.Storage;

namespace Db.Objects;

public sealed record ObjectParametersVo(EObjectType Type, EObjectGroup Group);

public interface IObjectParametersDatabase
{
    ObjectParametersVo Get(EObjectType type);

    List<EObjectType> GetBuildings();

    List<EObjectType> GetPlants();
}

public sealed class ObjectParametersDatabase(ObjectParametersVo[] parameters) : IObjectParametersDatabase
{
    private const string File = "config/objects.json";

    public static ObjectParametersDatabase Load(ContentLibrary content) =>
        new(content.Read<ObjectParametersVo[]>(File).OnePerKey(File, entry => entry.Type));

    public ObjectParametersVo Get(EObjectType type) => Array.Find(parameters, entry => entry.Type == type)
        ?? throw new KeyNotFoundException($"[{nameof(ObjectParametersDatabase)}] No parameters for type {type}");

    public List<EObjectType> GetBuildings() => TypesOf(EObjectGroup.Building);

    public List<EObjectType> GetPlants() => TypesOf(EObjectGroup.Plant);

    private List<EObjectType> TypesOf(EObjectGroup group) =>
        [.. parameters.Where(entry => entry.Group == group).Select(entry => entry.Type)];
}
