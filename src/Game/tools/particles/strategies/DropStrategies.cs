namespace Islewright.Tools.Particles.Strategies;

public sealed class RainDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Rain, kit);

public sealed class PlantSeedDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.PlantSeeds, kit);

public sealed class SnowDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Snow, kit);

public sealed class FlyFireDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyFire, kit);

public sealed class GrenadeDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Grenade, kit);

public sealed class NapalmDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.NapalmBomb, kit);

public sealed class BombDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.MegaBomb, kit);

public sealed class FlyLavaDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyLava, kit);

public sealed class FlyAcidParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyAcid, kit);
