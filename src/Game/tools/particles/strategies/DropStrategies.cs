/*
 * Registers one falling-drop system for each effect that drops onto a point. The base class does
 * all the work; a class here only chooses the effect type, which selects both the pool and the
 * settings record. Each carries its own priority number in the Install attribute, from 870 to 950,
 * in an order that differs from the order in the file.
 */
namespace Islewright.Tools.Particles.Strategies;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 880)]
public sealed class RainDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Rain, kit);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 890)]
public sealed class PlantSeedDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.PlantSeeds, kit);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 870)]
public sealed class SnowDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Snow, kit);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 930)]
public sealed class FlyFireDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyFire, kit);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 910)]
public sealed class GrenadeDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.Grenade, kit);

/// <summary>
/// Shows the falling bomb; NapalmExplosion is a separate effect type and is not played here.
/// </summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 900)]
public sealed class NapalmDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.NapalmBomb, kit);

/// <summary>
/// Uses MegaBomb, so its pool and settings record must carry that type, not BombExplosion.
/// </summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 950)]
public sealed class BombDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.MegaBomb, kit);

/// <summary>
/// Falls straight down, unlike BallisticLava, which is a separate effect type.
/// </summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 920)]
public sealed class FlyLavaDropParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyLava, kit);

[Install(ExecutionType.Game, ExecutionPriority.Normal, 940)]
public sealed class FlyAcidParticleStrategySystem(DropKit kit)
    : ADropParticleStrategySystem(EParticleEffectType.FlyAcid, kit);
