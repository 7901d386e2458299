/*
 * Lists tree names as constants, so that callers need not repeat the text. Each value has to equal
 * the title line of an outline, because the database compares names exactly, capitals and inner
 * spaces included. The factory's check at construction covers the leaves of the outlines and not
 * these constants, so a value without an outline shows up only when Create is called with it.
 * Rename a title and its constant together.
 */
namespace Islewright.Units.Trees.Names;

/// <summary>The names by which actions find their trees in <c>content/trees</c>.</summary>
public static class TreeNames
{
    public const string ATTACK_ENEMY_SETTLEMENT = "Attack enemy settlement";
    public const string FIND_HERBIVOROUS_GAME_ENTITY_FOOD = "Find herbivorous game entity food";
    public const string FIND_HERBIVOROUS_TILE_FOOD = "Find herbivorous tile food";
    public const string HERBIVOROUS_WANDERING = "Herbivorous wandering";
    public const string AVOID_ENEMY = "Avoid enemy";
    public const string PURSUIT_AND_KILL = "Pursuit and kill";
    public const string PREDATOR_EATING_NORMAL = "Predator eating normal";
    /// <summary>
    /// The word order differs from the normal variant and from the hunting names, so the value
    /// cannot be derived from the identifier.
    /// </summary>
    public const string PREDATOR_EATING_EXTREME = "Predator extreme eating";
    public const string ZOMBIE_ATTACK = "Zombie attack";
    public const string MADNESS = "Madness";
    public const string COCKROACH_EATING = "Cockroach eating";
    public const string CORPSES_EATING = "Corpses eating";
    public const string PREDATOR_HUNTING_EXTREME = "Predator hunting extreme";
    public const string PREDATOR_HUNTING_NORMAL = "Predator hunting normal";
    public const string SELF_DEFENCE = "Self defence";
    public const string PLACE_FOUNDATION = "Place foundation";
    public const string BUILDING_CONSTRUCTION = "Building construction";
    public const string UPGRADE_BUILDING = "Upgrade building";
    public const string PLANT_WHEAT = "Plant wheat";
    public const string MAKE_WALKWAY = "Make walkway";
    public const string ATTACK_PREDATOR_IN_RANGE = "Attack predator in range";
    public const string PROTECT_INHABITANT = "Protect inhabitant";
    public const string HARVEST_TREE = "Harvest tree";
    public const string HARVEST_WHEAT = "Harvest wheat";
    /// <summary>
    /// The value says more than the identifier: this tree goes without an end point, unlike the
    /// next one.
    /// </summary>
    public const string MOVE_TO_GAME_ENTITY = "Move to game entity without end point";
    public const string MOVE_TO_END_POINT = "Move to end point";
    public const string GARDEN_BED_CREATION = "Garden bed creation";
    public const string HARVEST_FOR_SETTLEMENT = "Harvest for settlement";
    public const string SETTLEMENT_WANDERING = "Settlement wandering";
    public const string SETTLEMENT_EAT = "Settlement eat";
}
