namespace Islewright.World.Types;

/// <summary>
/// The values are stored in worlds and computed with: they rise with the ground, a bed plus 1 is its water,
/// bare ground plus 2 is its grass, and a type that holds snow plus 1 is its snow.
/// </summary>
public enum ETileType
{
    GroundDeepOcean = 0,
    DeepOcean = 1,
    GroundOcean = 2,
    Ocean = 3,
    GroundShallowWater = 4,
    ShallowWater = 5,
    Ice = 6,
    Acid = 7,
    Road = 8,
    Sand = 9,
    SnowSand = 10,
    GroundPlain = 11,
    SnowGroundPlain = 12,
    Plain = 13,
    GroundForest = 14,
    SnowGroundForest = 15,
    Forest = 16,
    GardenBed = 17,
    RedLava = 18,
    OrangeLava = 19,
    YellowLava = 20,
    Hill = 21,
    SnowHill = 22,
    Rock = 23,
    SnowRock = 24,
}
