/*
 * Registers the game's systems in the container as one long sequence. Install calls five methods,
 * from Urgent down to None, and each hands its list to Bind, which registers the types one by one
 * as listed. The main loop runs systems in binding order, so the place of an entry is behaviour
 * and not layout. The debug flag travels unchanged through every step until Bind uses it to leave
 * marked systems out. Nothing is kept here between calls; the result is wholly in the container.
 */
using Ecs.Game.Systems;
using Ecs.Game.Systems.Plant;
using Ecs.Game.Systems.Plant.Spread;
using Ecs.Map.Systems;
using Ecs.Map.Systems.Environment.Acid;
using Ecs.Map.Systems.Environment.Fire;
using Ecs.Map.Systems.Environment.Grass;
using Ecs.Map.Systems.Environment.Lava;
using Ecs.Map.Systems.Environment.Water;
using Ecs.Map.Systems.Map;
using Ecs.Map.Systems.Units;
using Game.Services.Vision.Impls;
using InstallerGenerator;
using Islewright.Devtools.Debug.Systems;
using Islewright.Settlements.Buildings.Systems;
using Islewright.Settlements.Core.Systems;
using Islewright.Tools.Effects.Pipeline;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Strategies;
using Islewright.Tools.Usage;
using Islewright.Ui.Tutorial.Systems;
using Islewright.Units.Actions;
using Islewright.Units.Animation;
using Islewright.Units.Brains;
using Islewright.Units.Cleanup;
using Islewright.Units.Conditions;
using Islewright.Units.Creation;
using Islewright.Units.Death;
using Islewright.Units.EndPoints;
using Islewright.Units.Items;
using Islewright.Units.Movement;
using Islewright.Units.Paths;
using Islewright.Units.Slimes;
using Islewright.World.Generation;
using Islewright.World.Occupancy;
using Islewright.World.Overlay;
using Islewright.World.Statistics;

namespace Ecs.Generated.Installer;

/// <summary>Every system of the game, in the order in which each phase runs them. Rules depend on that order.</summary>
public static class EcsGameSystems
{
    /// <summary>
    /// The order of these five calls is part of the sequence, just as the lists are.
    /// AddBuildingCounterSystem ends Normal and UnitDeadSystem opens Low, so the two are bound next
    /// to each other; swapping the two calls would put all of Low ahead of all of Normal.
    /// </summary>
    public static void Install(Container container, bool isDebug)
    {
        Urgent(container, isDebug);
        High(container, isDebug);
        Normal(container, isDebug);
        Low(container, isDebug);
        None(container, isDebug);
    }

    /// <summary>
    /// Bound ahead of everything else, so the initializing systems of the later lists come after
    /// MapInitializeSystem. A system added behind it would still precede all of High.
    /// </summary>
    private static void Urgent(Container container, bool isDebug) => Bind(container, isDebug, [typeof(MapInitializeSystem)]);

    /// <summary>
    /// The word Debug in a type's name decides nothing here or in the other lists. Only the
    /// attribute that Bind looks for keeps a system out of a release build, so a new debug system
    /// needs it as well as an entry.
    /// </summary>
    private static void High(Container container, bool isDebug) => Bind(container, isDebug,
    [
        typeof(InitializeTutorialSystem),
        typeof(DestroyAfterSystem),
        typeof(DebugInitializeSettingsSystem),
    ]);

    /// <summary>
    /// Some runs of entries form chains. The three CalculateEndPoint systems come before
    /// CalculatePathSystem, then MoveUnitSystem, then UnitUpdateMapPositionSystem; likewise
    /// ApplyEffectSystem, UniqueEffectFilterSystem and ExecuteEffectSystem follow one another. A
    /// system sees in the same pass only what those above it have done, and the work of those below
    /// it one pass later. BrainSystem, for one, stands below the path and movement systems, so what
    /// it changes reaches them in the next pass. Insert a new system with both neighbours in mind,
    /// not at the end by habit.
    /// </summary>
    private static void Normal(Container container, bool isDebug) => Bind(container, isDebug,
    [
        typeof(InitializeWorldSystem),
        typeof(TutorialExecuteSystem),
        typeof(GenerateGroundInitializeSystem),
        typeof(TileInitializeSystem),
        typeof(DebugUiHider),
        typeof(DebugTimeScaleSystem),
        typeof(DebugCameraZoomSystem),
        typeof(DebugSettlementSystem),
        typeof(PlantSpreadSystem),
        typeof(GenerateForestAndPlainInitializeSystem),
        typeof(PutrefactionSystem),
        typeof(GenerateSandInitializeSystem),
        typeof(AcidSpillsSystem),
        typeof(GrowSystem),
        typeof(FedRegenerationSystem),
        typeof(LavaSpillsSystem),
        typeof(WaterSpillsSystem),
        typeof(AcidSleepSystem),
        typeof(WaterTileSleepSystem),
        typeof(GrassDistributionSystem),
        typeof(GrassTileSleepSystem),
        typeof(UseToolSystem),
        typeof(StopUseToolSystem),
        typeof(UnitSpawnSystem),
        typeof(InstantiateSystem),
        typeof(CloudSystem),
        typeof(ExplosionRequestsSystem),
        typeof(ConfigureSettlementSystem),
        typeof(OnUnitSpawnSystem),
        typeof(BuildingCompletedSystem),
        typeof(DebugAllEnemiesSpawnHungerSystem),
        typeof(PlantUpgradeSystem),
        typeof(MovingFlagsCleanSystem),
        typeof(CalculateEndPointToGameEntitySystem),
        typeof(CalculateEndPointToEndPointSystem),
        typeof(CalculateEndPointToTileSystem),
        typeof(CalculatePathSystem),
        typeof(MoveUnitSystem),
        typeof(UnitUpdateMapPositionSystem),
        typeof(InitializeMapPositionSystem),
        typeof(UpdateMapPositionSystem),
        typeof(UpdateVisionSystem),
        typeof(AddSettlementGridSystem),
        typeof(ConfigureGardenBedAfterLoadSystem),
        typeof(AddBuildingToSettlementSystem),
        typeof(FireDistributionSystem),
        typeof(BrainSystem),
        typeof(RestoreAfterBurntSystem),
        typeof(AddHungerEffectUnitSystem),
        typeof(TileChangeSystem),
        typeof(ShipyardInitializeSystem),
        typeof(PlantNoFoodSystem),
        typeof(PlantNoWoodSystem),
        typeof(UnitBurningSystem),
        typeof(UnitSwimmingChangeTileSystem),
        typeof(UpdateGardenBedSystem),
        typeof(UpdateWalkwaySystem),
        typeof(UnitChangeTaskSystem),
        typeof(InteractedAnimationSystem),
        typeof(TimeoutClearSystem),
        typeof(RemoveItemSystem),
        typeof(SettlementMaterialSetterSystem),
        typeof(AcidDamageSystem),
        typeof(BuildingLoadSystem),
        typeof(PierInitializeSystem),
        typeof(AcidSlimeSpawnSystem),
        typeof(GardenBedCorruptionSystem),
        typeof(DebugBrainSystem),
        typeof(LowHealthSystem),
        typeof(ZombieBuildingSpawnSystem),
        typeof(ApplyEffectSystem),
        typeof(UniqueEffectFilterSystem),
        typeof(ExecuteEffectSystem),
        typeof(DeathCountedInSettlementSystem),
        typeof(DisableAiFromDeadSystem),
        typeof(RemoveHungerEffectFromDeadSystem),
        typeof(SimpleMoveParticleSystem),
        typeof(SnowDropParticleStrategySystem),
        typeof(RainDropParticleStrategySystem),
        typeof(PlantSeedDropParticleStrategySystem),
        typeof(NapalmDropParticleStrategySystem),
        typeof(GrenadeDropParticleStrategySystem),
        typeof(FlyLavaDropParticleStrategySystem),
        typeof(FlyFireDropParticleStrategySystem),
        typeof(FlyAcidParticleStrategySystem),
        typeof(BombDropParticleStrategySystem),
        typeof(UpdateMovingAnimationSystem),
        typeof(RemoveDamagedSystem),
        typeof(AddBuildingCounterSystem),
    ]);

    /// <summary>
    /// These systems find the world as all of Normal has left it. GameEntityCleanupSystem closes
    /// the list, so a system that still needs the entities of this pass belongs above it.
    /// RemoveEffectsSystem and RemoveEffectSystem are two different types, and both entries are
    /// needed.
    /// </summary>
    private static void Low(Container container, bool isDebug) => Bind(container, isDebug,
    [
        typeof(UnitDeadSystem),
        typeof(DestroyObjectsOnTileSystem),
        typeof(LavaCoolingSystem),
        typeof(ItemCleanSystem),
        typeof(RemoveEffectsSystem),
        typeof(TargetCleaner),
        typeof(VolcanoEruptionSystem),
        typeof(ReleaseTilesSystem),
        typeof(FireDistributeOnPlacedObjectSystem),
        typeof(RemoveEffectSystem),
        typeof(CleanMapGeneratorSystem),
        typeof(TileAwakeningSystem),
        typeof(DebugFpsSystem),
        typeof(DebugPathSystem),
        typeof(RemoveTreeForTutorialSystem),
        typeof(AddWorldAgeSystem),
        typeof(AddPopulationInWorldSystem),
        typeof(AddInfectedInWorldSystem),
        typeof(AddDeathsInWorldSystem),
        typeof(AddBuildingInWorldSystem),
        typeof(SaveCompleteTutorialSystem),
        typeof(AddAnimalInWorldSystem),
        typeof(RemovePopulationInWorldSystem),
        typeof(RemoveInfectedInWorldSystem),
        typeof(RemoveBuildingInWorldSystem),
        typeof(RemoveAnimalInWorldSystem),
        typeof(AcidReactionSystem),
        typeof(LavaTimeoutSetSystem),
        typeof(AcidFireReactionSystem),
        typeof(LowAnimalHealthSystem),
        typeof(RemoveUnitFromSettlementSystem),
        typeof(DebugDrawBuildingZoneSystem),
        typeof(BlocksInitializeSystem),
        typeof(SetTileBurntColorSystem),
        typeof(PopulationCounterSystem),
        typeof(DrawFireParticleSystem),
        typeof(RemoveBuildingSystem),
        typeof(RemoveSettlementSystem),
        typeof(SingleFirePixelBlocksProcessor),
        typeof(SingleBlinkPixelBlocksProcessor),
        typeof(SingleBurntPixelBlocksProcessor),
        typeof(MapEntityTileChangeCollectorSystem),
        typeof(GameEntityCleanupSystem),
    ]);

    /// <summary>
    /// Despite its name this list is bound like the others, only last, after the cleanup that ends
    /// Low. If its one system is left out, the phase adds nothing.
    /// </summary>
    private static void None(Container container, bool isDebug) => Bind(container, isDebug, [typeof(DebugButtonSystem)]);

    /// <summary>
    /// Neither sorts nor looks for repeats: the container receives the types exactly as listed. A
    /// system should therefore stand once, in one list.
    /// </summary>
    private static void Bind(Container container, bool isDebug, Type[] systems)
    {
        foreach (var system in systems)
        {
            // A debug build takes every type without looking for the attribute. Otherwise a marked
            // type is skipped and an unmarked one is bound. The attribute is not inherited here,
            // so a class derived from a marked system must carry the mark itself.
            if (isDebug || !system.IsDefined(typeof(DebugSystemAttribute), inherit: false))
                container.BindInterfacesAndSelf(system);
        }
    }
}
