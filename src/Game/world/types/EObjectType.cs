namespace Islewright.World.Types;

/// <summary>The values are stored in worlds, and come in bands that tell what kind of thing an object is.</summary>
public enum EObjectType : ushort
{
    None = 0,

    Bush = 1,
    Cactus = 2,
    Palm = 3,
    Tree = 4,
    ChristmasTree = 5,
    Wheat = 6,

    Chicken = 200,
    Pig = 201,
    Sheep = 202,
    Wolf = 203,
    Bear = 204,
    Human = 205,
    Zombie = 206,
    AncientCockroachSmall = 207,
    AncientCockroachNormal = 208,
    AncientCockroachBig = 209,
    AcidSlimeSmall = 210,
    AcidSlimeNormal = 211,
    AcidSlimeBig = 212,
    FishingBoat = 213,
    HumanWarrior = 214,

    HumanMainHut = 400,
    HumanHut = 401,
    ZombieHouse = 402,
    Shipyard = 403,
    HumanStrawLaboratory = 404,
    HumanStrawBarrack = 405,
    HumanStrawWarehouse = 406,

    Volcano = 600,
    FishPlace = 601,

    WoodenPier = 800,

    WoodenWall = 1000,
}
