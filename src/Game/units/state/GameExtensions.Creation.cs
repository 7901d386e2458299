/*
 * Builds new entities with the components that the rest of the game looks them up by: a fresh uid,
 * an object type and the instantiated flag. CreateUnit, CreateBuilding and CreatePlant go through
 * the private overload, which adds a position and a map cell to that base, and then set the flag
 * of their kind.
 */
namespace Islewright.Units.State;

/// <summary>Creating the objects of the world, and asking who aims at them.</summary>
public static partial class GameExtensions
{
    /// <summary>Gives the object its identity; the instantiate system adds the rest.</summary>
    public static GameEntity CreateObject(this GameContext context, EObjectType type)
    {
        var entity = context.CreateEntity();
        entity.AddUid(UidGenerator.Next());
        entity.AddObjectType(type);
        entity.isInstantiated = true;
        return entity;
    }

    /// <summary>
    /// A unit keeps its exact position and has its cell converted from it, whereas a building or a
    /// plant starts from a cell that serves as both.
    /// </summary>
    public static GameEntity CreateUnit(this GameContext context, EObjectType unitType, Vector2 position)
    {
        var unit = context.CreateObject(unitType, position, position.ToVector2Short());
        unit.isUnit = true;
        return unit;
    }

    public static GameEntity CreateBuilding(this GameContext context, EObjectType type, Vector2Short cell)
    {
        var building = context.CreateObject(type, cell, cell);
        building.isBuilding = true;
        return building;
    }

    public static GameEntity CreatePlant(this GameContext context, EObjectType type, Vector2Short cell)
    {
        var plant = context.CreateObject(type, cell, cell);
        plant.isPlant = true;
        return plant;
    }

    private static GameEntity CreateObject(this GameContext context, EObjectType type, Vector2 position, Vector2Short cell)
    {
        var entity = context.CreateObject(type);
        entity.AddPosition(position);
        entity.AddMapPosition(cell);
        return entity;
    }
}
