/*
 * Pins the order in which the game's systems run within a frame, for Debug and Release builds.
 * Frame is the readable table, Pinned is the same table flattened into one entry per system, and
 * the test compares Pinned with the systems that the started game has bound. To move a system on
 * purpose, change its place in Frame along with its install priority. A system missing from the
 * table is not checked, so a new one whose place matters has to be added by hand.
 */
using System.Reflection;
using BuildSetting;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Runtime.Startup;

namespace Islewright.Scenarios.Runtime;

/// <summary>
/// The place of a system in the frame is a rule: the map exists before anything else starts, generation runs in a fixed
/// sequence, and the counters see a death before the dead are cleaned up.
/// </summary>
public sealed class SystemOrderScenarios : AGameTest
{
    /// <summary>The frame, group by group, top to bottom. A star marks a system that Release builds leave out.</summary>
    private static readonly (string Group, string[] Lines)[] Frame =
    [
        ("Urgent", ["MapInitializeSystem"]),
        ("High", ["InitializeTutorialSystem DestroyAfterSystem DebugInitializeSettingsSystem*"]),
        ("Normal",
        [
            "InitializeWorldSystem TutorialExecuteSystem GenerateGroundInitializeSystem TileInitializeSystem",
            "DebugUiHider* DebugTimeScaleSystem* DebugCameraZoomSystem* DebugSettlementSystem* PlantSpreadSystem",
            "GenerateForestAndPlainInitializeSystem PutrefactionSystem GenerateSandInitializeSystem",
            "AcidSpillsSystem GrowSystem FedRegenerationSystem LavaSpillsSystem WaterSpillsSystem AcidSleepSystem",
            "WaterTileSleepSystem GrassDistributionSystem GrassTileSleepSystem UseToolSystem StopUseToolSystem",
            "UnitSpawnSystem InstantiateSystem CloudSystem ExplosionRequestsSystem ConfigureSettlementSystem",
            "OnUnitSpawnSystem BuildingCompletedSystem DebugAllEnemiesSpawnHungerSystem* PlantUpgradeSystem",
            "MovingFlagsCleanSystem CalculateEndPointToGameEntitySystem CalculateEndPointToEndPointSystem",
            "CalculateEndPointToTileSystem CalculatePathSystem MoveUnitSystem UnitUpdateMapPositionSystem",
            "InitializeMapPositionSystem UpdateMapPositionSystem UpdateVisionSystem AddSettlementGridSystem",
            "ConfigureGardenBedAfterLoadSystem AddBuildingToSettlementSystem FireDistributionSystem BrainSystem",
            "RestoreAfterBurntSystem AddHungerEffectUnitSystem TileChangeSystem ShipyardInitializeSystem",
            "PlantNoFoodSystem PlantNoWoodSystem UnitBurningSystem UnitSwimmingChangeTileSystem",
            "UpdateGardenBedSystem UpdateWalkwaySystem UnitChangeTaskSystem InteractedAnimationSystem",
            "TimeoutClearSystem RemoveItemSystem SettlementMaterialSetterSystem AcidDamageSystem",
            "BuildingLoadSystem PierInitializeSystem AcidSlimeSpawnSystem GardenBedCorruptionSystem",
            "DebugBrainSystem* LowHealthSystem ZombieBuildingSpawnSystem ApplyEffectSystem",
            "UniqueEffectFilterSystem ExecuteEffectSystem DeathCountedInSettlementSystem DisableAiFromDeadSystem",
            "RemoveHungerEffectFromDeadSystem SimpleMoveParticleSystem SnowDropParticleStrategySystem",
            "RainDropParticleStrategySystem PlantSeedDropParticleStrategySystem NapalmDropParticleStrategySystem",
            "GrenadeDropParticleStrategySystem FlyLavaDropParticleStrategySystem",
            "FlyFireDropParticleStrategySystem FlyAcidParticleStrategySystem BombDropParticleStrategySystem",
            "UpdateMovingAnimationSystem RemoveDamagedSystem AddBuildingCounterSystem",
        ]),
        ("Low",
        [
            "UnitDeadSystem DestroyObjectsOnTileSystem LavaCoolingSystem ItemCleanSystem RemoveEffectsSystem",
            "TargetCleaner VolcanoEruptionSystem ReleaseTilesSystem FireDistributeOnPlacedObjectSystem",
            "RemoveEffectSystem CleanMapGeneratorSystem TileAwakeningSystem DebugFpsSystem* DebugPathSystem",
            "RemoveTreeForTutorialSystem AddWorldAgeSystem AddPopulationInWorldSystem AddInfectedInWorldSystem",
            "AddDeathsInWorldSystem AddBuildingInWorldSystem SaveCompleteTutorialSystem AddAnimalInWorldSystem",
            "RemovePopulationInWorldSystem RemoveInfectedInWorldSystem RemoveBuildingInWorldSystem",
            "RemoveAnimalInWorldSystem AcidReactionSystem LavaTimeoutSetSystem AcidFireReactionSystem",
            "LowAnimalHealthSystem RemoveUnitFromSettlementSystem DebugDrawBuildingZoneSystem*",
            "BlocksInitializeSystem SetTileBurntColorSystem PopulationCounterSystem DrawFireParticleSystem",
            "RemoveBuildingSystem RemoveSettlementSystem SingleFirePixelBlocksProcessor",
            "SingleBlinkPixelBlocksProcessor SingleBurntPixelBlocksProcessor MapEntityTileChangeCollectorSystem",
            "GameEntityCleanupSystem",
        ]),
        ("None", ["DebugButtonSystem*"]),
    ];

    /// <summary>
    /// Flattens Frame into group, name and debug flag, keeping the order: "DebugFpsSystem*" under
    /// Low becomes ("Low", "DebugFpsSystem", true). Static fields are initialized from top to
    /// bottom, so this one must stay below Frame, which would otherwise still be null. Names are
    /// split at single spaces; a doubled space would yield an empty name that no system matches.
    /// </summary>
    private static readonly (string Group, string Name, bool DebugOnly)[] Pinned =
    [
        .. Frame.SelectMany(group => group.Lines.SelectMany(line => line.Split(' ')), (group, name) =>
            (group.Group, name.TrimEnd('*'), name.EndsWith('*'))),
    ];

    /// <summary>A system written later may take any place; the ones pinned here keep theirs among each other.</summary>
    [Theory]
    [InlineData(EBuildType.Debug)]
    [InlineData(EBuildType.Release)]
    public void Systems_keep_the_places_in_the_frame_that_the_rules_rely_on(EBuildType build)
    {
        // The build type has to be replaced before the game starts, because it decides which
        // systems are bound.
        ResourceSubstitute.ReplaceSubstitute<IBuildSetting>(new Mock.BuildSetting(build));
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());

        // Systems are matched by their bare class name, without the namespace, so renaming a class
        // means renaming it in Frame as well.
        var names = Pinned.Select(system => system.Name).ToHashSet();
        // Takes the systems in the order in which the container returns them and drops those that
        // are not pinned. Unknown systems may therefore stand anywhere between the pinned ones
        // without failing the test.
        var bound = GameApplication.GameScope(Stage).ResolveAll<ISystem>().Select(system => system.GetType())
            .Where(type => names.Contains(type.Name));
        // Release expects the starred names to be gone: its High group is just
        // InitializeTutorialSystem and DestroyAfterSystem. DebugPathSystem carries no star and is
        // expected in both builds, despite its name.
        var expected = Pinned.Where(system => build == EBuildType.Debug || !system.DebugOnly);
        // Compares position by position, so a system that is missing, bound twice or out of place
        // fails. The group comes from the Install attribute and must be spelled as the priority's
        // name. A system without the attribute gets a null group and cannot match, which is why
        // the expected side is cast to a nullable string.
        Assert.Equal(
            expected.Select(system => ((string?)system.Group, system.Name)),
            bound.Select(type => (type.GetCustomAttribute<InstallAttribute>()?.Priority.ToString(), type.Name)));
    }
}
