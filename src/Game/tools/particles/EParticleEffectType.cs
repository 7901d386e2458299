namespace Islewright.Tools.Particles;

/// <summary>The world's visual effects. The values index the particle strategies, so they must stay without gaps.</summary>
public enum EParticleEffectType
{
    Rain = 0,
    Plague = 1,
    PlantSeeds = 2,
    Snow = 3,
    Heat = 4,
    FlyFire = 5,
    Fire = 6,
    Lightning = 7,
    GrenadeExplosion = 8,
    NapalmExplosion = 9,
    BombExplosion = 10,
    Grenade = 11,
    NapalmBomb = 12,
    MegaBomb = 13,
    Dust = 14,
    Steam = 15,
    TileChange = 16,
    Burnt = 17,
    FlyLava = 18,
    BallisticLava = 19,
    MeteoriteExplosion = 20,
    FlyAcid = 21,
    Prohibited = 22,
}
