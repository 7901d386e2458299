/*
 * Loads the type and group of the objects into a table keyed by type, and lists the types that
 * belong to a group.
 */
using Islewright.Engine.Storage;

namespace Db.Objects;

public sealed record ObjectParametersVo(EObjectType Type, EObjectGroup Group);

public interface IObjectParametersDatabase
{
    ObjectParametersVo Get(EObjectType type);

    List<EObjectType> GetBuildings();

    List<EObjectType> GetPlants();
}

public sealed class ObjectParametersDatabase(ObjectParametersVo[] parameters)
    : KeyedTable<EObjectType, ObjectParametersVo>(parameters), IObjectParametersDatabase
{
    public static ObjectParametersDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/objects.json", entry => entry.Type));

    public ObjectParametersVo Get(EObjectType type) => this[type];

    public List<EObjectType> GetBuildings() => TypesOf(EObjectGroup.Building);

    public List<EObjectType> GetPlants() => TypesOf(EObjectGroup.Plant);

    /// <summary>
    /// Filters the whole table at each call and builds a new list, so a caller may change what it
    /// gets; the order is that of the entries.
    /// </summary>
    private List<EObjectType> TypesOf(EObjectGroup group) =>
        [.. parameters.Where(entry => entry.Group == group).Select(entry => entry.Type)];
}
