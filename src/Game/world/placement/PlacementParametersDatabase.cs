/*
 * Holds the ground rules of the objects that stand on tiles: where they may be placed and where
 * they survive. Load reads the entries for the types in Standing and checks each one before it
 * builds the table.
 */
using Islewright.Engine.Storage;
using Islewright.World.Terrain;

namespace Db.Objects;

/// <param name="MayExistOnTiles">The types that an object's tile may turn into without destroying it.</param>
public sealed record PlacementParametersVo(EObjectType Type, TileLayers MayPlacedOnTiles, TileLayers MayExistOnTiles);

public interface IPlacementParametersDatabase
{
    PlacementParametersVo Get(EObjectType type);
}

public sealed class PlacementParametersDatabase(PlacementParametersVo[] parameters)
    : KeyedTable<EObjectType, PlacementParametersVo>(parameters, Standing), IPlacementParametersDatabase
{
    private const string File = "config/placement.json";

    private static readonly EObjectType[] Standing = Array.FindAll(Enum.GetValues<EObjectType>(), Stands);

    public static PlacementParametersDatabase Load(ContentLibrary content)
    {
        var parameters = Read(content, File, entry => entry.Type, Standing);
        // The mask keeps the bits found only in the first set: 0110 against 0011 leaves 0100, and
        // the entry is refused. Otherwise an object could be placed on ground it may not exist on.
        if (Array.Find(parameters, entry => (entry.MayPlacedOnTiles.Flags & ~entry.MayExistOnTiles.Flags) != 0) is { } wrong)
            throw new ContentException(File, $"{wrong.Type}.mayExistOnTiles", "must include every tile of mayPlacedOnTiles");

        return new PlacementParametersDatabase(parameters);
    }

    public PlacementParametersVo Get(EObjectType type) => this[type];

    /// <summary>
    /// Leaves out zero and the values from UNIT_OBJECTS_SHIFT up to, but not including,
    /// BUILDING_OBJECTS_SHIFT.
    /// </summary>
    private static bool Stands(EObjectType type) =>
        (int)type is > 0 and (< ConstantValues.UNIT_OBJECTS_SHIFT or >= ConstantValues.BUILDING_OBJECTS_SHIFT);
}
