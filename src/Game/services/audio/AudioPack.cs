/*
 * Names the packs that code plays directly. AudioPacksDatabase finds these constants by reflection
 * and refuses to load when one has no pack, so a new constant needs a row in the pack file too.
 */
namespace Islewright.Services.Audio;

/// <summary>The sound packs that code names. Besides these, every unit type has a pack of its own name.</summary>
public static class AudioPack
{
    /// <summary>
    /// The value is what counts, not the identifier: BUSH_SPAWN needs a pack named exactly
    /// "BushSpawn".
    /// </summary>
    public const string EARTHQUAKE = "Earthquake";
    public const string LAVA = "Lava";
    public const string BUSH_SPAWN = "BushSpawn";
    public const string TREE_SPAWN = "TreeSpawn";
    public const string LIGHTNING = "Lightning";
    public const string ZOMBIE = "Zombie";
    public const string VOLCANO = "Volcano";
    public const string CLICK = "Click";
    public const string HEAT = "Heat";
    public const string FREEZING = "Freezing";
    public const string LASER_RAY = "LaserRay";
    public const string RAIN = "Rain";
    public const string NAPALM_EXPLOSION = "NapalmExplosion";
    public const string GRENADE_EXPLOSION = "GrenadeExplosion";
    public const string BOMB_EXPLOSION = "BombExplosion";
    public const string METEORITE_EXPLOSION = "MeteoriteExplosion";
    public const string METEORITE_FLY = "MeteoriteFly";
    public const string BUILDING_CONSTRUCTION = "BuildingConstruction";
}
