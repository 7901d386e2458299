/*
 * Fills the game scene's container with its services, camera, factories, strategies, effects and
 * save types. InstallBindings calls one private method for each group, and these pass nothing to
 * each other: what they share is Container, to which every call adds. Most classes are bound by
 * their interfaces alone, while those bound with BindInterfacesAndSelf can be asked for by class
 * as well. The sequence of the calls, and of the lines inside them, matters at run time, since
 * MainBootstrap walks its lists of startables and resetables in the order in which it receives
 * them.
 */
using Game.Ai.Tasks.Impls.Settlement;
using Game.Services.Plants.Impls;
using Game.Services.Plants.Impls.SpreadStrategies;
using Game.Services.Vision.Impls;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Audio;
using Islewright.Persistence.Migration;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Records;
using Islewright.Persistence.Slots;
using Islewright.Runtime.Startup;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Looks;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Buildings.Sea;
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Banners;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Names;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;
using Islewright.Settlements.Support.Caches;
using Islewright.Settlements.Support.Diplomacy;
using Islewright.Settlements.Support.Research;
using Islewright.Settlements.Support.Rules;
using Islewright.Settlements.Support.Scheduling;
using Islewright.Tools.Brushes;
using Islewright.Tools.Destruction.Earthquake;
using Islewright.Tools.Effects;
using Islewright.Tools.Effects.Kinds;
using Islewright.Tools.Effects.Pipeline;
using Islewright.Tools.Health;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Strategies;
using Islewright.Tools.Usage;
using Islewright.Units.Animation;
using Islewright.Units.Cooldowns;
using Islewright.Units.Creation;
using Islewright.Units.Items;
using Islewright.Units.Movement;
using Islewright.Units.Names;
using Islewright.Units.Passability;
using Islewright.Units.Paths;
using Islewright.Units.Slimes;
using Islewright.Units.State;
using Islewright.World.Cameras;
using Islewright.World.Generation;
using Islewright.World.Occupancy;
using Islewright.World.Phenomena;
using Islewright.World.Phenomena.Explosions;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Placement;
using Islewright.World.Terrain;
using Islewright.World.Touch;

namespace Islewright.Runtime.Installers;

/// <summary>The services of the game scene. Their order is the order in which they are initialized, ticked and reset.</summary>
public sealed class GameInstaller : Installer
{
    /// <summary>
    /// The calls fix the sequence between the groups as the lines do within them. CameraService,
    /// from BindServices, precedes MouseCameraControl, from BindCamera, and the effects follow all
    /// the strategies. Swapping two calls therefore moves a whole group ahead of another in each
    /// phase that members of both implement.
    /// </summary>
    public override void InstallBindings()
    {
        BindWindows();
        BindServices();
        BindCamera();
        BindFactories();
        BindStrategies();
        BindEffects();
        BindGameSave();
    }

    /// <summary>
    /// Bound ahead of the services, so its turn comes before theirs in a phase that both take part
    /// in. Nothing in this class requests the manager, and AtOnce has it created without waiting
    /// for such a request.
    /// </summary>
    private void BindWindows() => Container.BindInterfaces<GameWindowManager>().AtOnce();

    /// <summary>
    /// The line order sets turns, not dependencies. If Map and PlantService both take part in a
    /// reset, Map, on the first line, is reset before PlantService, on the eighth. Put a new
    /// service after those whose fresh state it reads in the same phase.
    /// </summary>
    private void BindServices()
    {
        Container.BindInterfaces<Map>();
        Container.BindInterfaces<MapMath>();
        Container.BindInterfaces<MapService>();
        Container.BindInterfaces<ToolService>();
        Container.BindInterfaces<CameraService>();
        Container.BindInterfaces<MapEntityHolder>();
        // Goes through the substitution helper of the devtools, as ISeedProvider does in
        // ProjectInstaller, and names the interface as well as the class. A plain BindInterfaces
        // would bypass that helper.
        Container.BindSubstituteInterfacesTo<IMapGeneratorProvider, MapGeneratorProvider>();
        Container.BindInterfaces<PlantService>();
        Container.BindInterfaces<PlantGroupsService>();
        Container.BindInterfaces<EffectService>();
        Container.BindInterfaces<PlacementService>();
        Container.BindInterfaces<ItemService>();
        // Takes its turn before the effect implementations, which BindEffects registers later.
        Container.BindInterfaces<EffectImplRepository>();
        Container.BindInterfaces<RuleMatcher>();
        Container.BindInterfaces<SettlementService>();
        Container.BindInterfaces<SettlementWalkwayService>();
        Container.BindInterfaces<BuildingService>();
        Container.BindInterfaces<PreviewService>();
        Container.BindInterfaces<GardenBedSettlementService>();
        Container.BindInterfaces<ParticleEffectService>();
        Container.BindInterfaces<SettlementGridService>();
        Container.BindInterfaces<TerritoryReach>();
        // Registered under its own class too, so a constructor may ask for Marches itself.
        // Reducing this to BindInterfaces would leave such a request without a binding.
        Container.BindInterfacesAndSelf<Marches>();
        Container.BindInterfaces<ExplosionService>();
        Container.BindInterfaces<UnitStateService>();
        Container.BindInterfaces<DamageService>();
        Container.BindInterfaces<HealthService>();
        Container.BindInterfaces<ProgressService>();
        Container.BindInterfaces<CameraShakeService>();
        Container.BindInterfaces<CooldownService>();
        Container.BindInterfaces<TileLayersService>();
        Container.BindInterfaces<DestroyingVisualizeService>();
        Container.BindInterfaces<SettlementMaterialService>();
        Container.BindInterfaces<BuildingInitializeService>();
        Container.BindInterfaces<ParticleService>();
        Container.BindInterfaces<BrushService>();
        Container.BindInterfaces<PlagueService>();
        Container.BindInterfaces<UnitService>();
        Container.BindInterfaces<EarthquakeService>();
        Container.BindInterfaces<LavaBurningService>();
        Container.BindInterfaces<PlacedOnTileService>();
        Container.BindInterfaces<FireService>();
        Container.BindInterfaces<GrassService>();
        Container.BindInterfaces<WaterService>();
        Container.BindInterfaces<SnowService>();
        Container.BindInterfaces<NameGeneratorService>();
        Container.BindInterfaces<BuildingSpriteService>();
        Container.BindInterfaces<BuildingPlacementService>();
        Container.BindInterfaces<SettlementBuildingService>();
        Container.BindInterfaces<BorderPointFindService>();
        Container.BindInterfaces<PathFinder>();
        Container.BindInterfaces<FishPlaceService>();
        Container.BindInterfaces<BuildingTileService>();
        Container.BindInterfaces<MoveService>();
        // StrideRecords and TileMarks are also open to a request by class, and both come after
        // MoveService in turn.
        Container.BindInterfacesAndSelf<StrideRecords>();
        Container.BindInterfacesAndSelf<TileMarks>();
        Container.BindInterfaces<EffectApplyRuleService>();
        Container.BindInterfaces<ShipyardService>();
        Container.BindInterfaces<PierService>();
        Container.BindInterfaces<AllowForMovingService>();
        Container.BindInterfaces<WeightHelpingService>();
        Container.BindInterfaces<ConsumeFoodService>();
        Container.BindInterfaces<TileDatabaseProvider>();
        Container.BindInterfaces<AnimationService>();
        Container.BindInterfaces<SettlementUnitCache>();
        Container.BindInterfaces<SettlementLaboratoryService>();
        Container.BindInterfaces<TimeSchedulerService>();
        Container.BindInterfaces<PointSchedulerService>();
        Container.BindInterfaces<TechnologyService>();
        Container.BindInterfaces<SettlementSpawnService>();
        Container.BindInterfaces<SettlementBuildingGroupCache>();
        Container.BindInterfaces<ObjectsOnMapService>();
        Container.BindInterfaces<VisionService>();
        Container.BindInterfaces<VisionRecycler>();
        Container.BindInterfaces<BrainRecycler>();
        // Like the window manager, this service is made without another class having to ask for
        // it. Dropping AtOnce would leave its creation to whoever first needs it.
        Container.BindInterfaces<PrepareJobsService>().AtOnce();
        // The four diplomatic classes run from bias through event reaction and manager to service.
        // They close the group, so a reset reaches those that take part in it after the settlement
        // caches and the schedulers above.
        Container.BindInterfaces<SettlementDiplomaticBias>();
        Container.BindInterfaces<SettlementEventReaction>();
        Container.BindInterfaces<SettlementDiplomaticManager>();
        Container.BindInterfaces<SettlementDiplomaticService>();
    }

    private void BindCamera()
    {
        // The camera is made during installation, because the listener needs an existing object to
        // be added to and the binding below needs an instance to hand out.
        var camera = Container.Instantiate(SceneCamera.Template);
        // The listener gets a function instead of a number, so each call reads the size and the
        // aspect of that moment. With a size of 5 and an aspect of 1.6 it returns 5 * 1.6 = 8. A
        // product worked out once here would stay at 8 after the size or the screen's shape had
        // changed.
        camera.Object.Add(new AudioListener(() => camera.Size * camera.Stage.Screen.Aspect));
        // FromInstance hands out the very object that carries the listener. Without it the
        // container would build another SceneCamera, and the listener would measure a different
        // camera from the one that consumers receive.
        Container.BindInterfaces<SceneCamera>().FromInstance(camera);
        Container.BindInterfaces<MouseCameraControl>();
    }

    private void BindFactories()
    {
        Container.BindInterfaces<ObjectFactory>();
        Container.BindInterfaces<UnitFactory>();
        Container.BindInterfaces<PlantFactory>();
        Container.BindInterfaces<BuildingFactory>();
        Container.BindInterfaces<SettlementNameFactory>();
        Container.BindInterfaces<CurrentWorldPreviewFactory>();
        Container.BindInterfaces<PreviewTextureFactory>();
        Container.BindInterfaces<PreviewDaoFactory>();
        Container.BindInterfaces<UnitModelFactory>();
        // Each rule factory has its own line, for this class names every binding and searches for
        // no implementations. A new kind of rule factory stays unknown to the container until it
        // is added here.
        Container.BindInterfaces<RuleFactory>();
        Container.BindInterfaces<NoneRuleFactory>();
        Container.BindInterfaces<HasItemRuleFactory>();
        Container.BindInterfaces<SettlersCountRuleFactory>();
        // Plain Bind registers the nested factory under its own class, so consumers ask for
        // PlacementBuilder.Factory and not for an interface.
        Container.Bind<PlacementBuilder.Factory>();
    }

    private void BindStrategies()
    {
        Container.BindInterfaces<InstantiateAnimalStrategy>();
        Container.BindInterfaces<GrenadeExplosionRectParticleStrategy>();
        Container.BindInterfaces<MeteoriteExplosionRectParticleStrategy>();
        Container.BindInterfaces<NapalmExplosionRectParticleStrategy>();
        Container.BindInterfaces<BombExplosionRectParticleStrategy>();
        Container.BindInterfaces<HeatBrushParticleStrategy>();
        Container.BindInterfaces<PlagueBrushParticleStrategy>();
        Container.BindInterfaces<LightingParticleStrategy>();
        Container.BindInterfaces<DustParticleStrategy>();
        Container.BindInterfaces<SteamParticleStrategy>();
        Container.BindInterfaces<LavaBallisticParticleStrategySystem>();
        Container.BindInterfaces<ProhibitedParticleStrategy>();
        // Here the factory is registered and not the strategy, so the default strategy comes from
        // a call to that factory. HumanChangeAnimationByTaskStrategy below is itself in the
        // container.
        Container.Bind<DefaultChangeAnimationByTaskStrategy.Factory>();
        Container.BindInterfaces<HumanChangeAnimationByTaskStrategy>();
        Container.BindInterfaces<BushSpreadStrategy>();
        Container.BindInterfaces<SandSpreadStrategy>();
        Container.BindInterfaces<SnowSpreadStrategy>();
        Container.BindInterfaces<TreeSpreadStrategy>();
        Container.BindInterfaces<OneTouchStrategy>();
        Container.BindInterfaces<TwoTouchStrategy>();
        Container.BindInterfacesAndSelf<OneTouchProcessor>();
        // The acid slimes have three sizes but not three of every strategy: spawning and tile
        // change are bound for small, normal and big, death for big and normal only. Code that
        // looks up a death strategy by size can't count on finding one for the small slime here.
        Container.BindInterfaces<AcidSlimeSmallSpawnStrategy>();
        Container.BindInterfaces<AcidSlimeNormalSpawnStrategy>();
        Container.BindInterfaces<AcidSlimeBigSpawnStrategy>();
        Container.BindInterfaces<AcidSlimeBigDeathStrategy>();
        Container.BindInterfaces<AcidSlimeNormalDeathStrategy>();
        Container.BindInterfaces<AcidSlimeBigTileChangeStrategy>();
        Container.BindInterfaces<AcidSlimeNormalTileChangeStrategy>();
        Container.BindInterfaces<AcidSlimeSmallTileChangeStrategy>();
        // This strategy and the default one below can be requested by class, which lets a consumer
        // name the one it wants. ShipyardFindPlaceStrategy is reachable through its interfaces
        // only.
        Container.BindInterfacesAndSelf<EmptySettlementBuildingFindPlaceStrategy>();
        Container.BindInterfacesAndSelf<DefaultBuildingFindPlaceStrategy>();
        Container.BindInterfaces<ShipyardFindPlaceStrategy>();
    }

    private void BindEffects()
    {
        Container.BindInterfaces<PlagueEffectImpl>();
        Container.BindInterfaces<HungerEffectImpl>();
        // The signal is declared in this scope, while the SignalBus that carries it is bound in
        // ProjectInstaller. The optional subscriber means that firing it is allowed while nobody
        // listens.
        Container.DeclareSignal<SignalUnitStarved>(optionalSubscriber: true);
        Container.BindInterfaces<BurningEffectImpl>();
        Container.BindInterfaces<ExpandSettlementEffectImpl>();
        Container.BindInterfaces<LavaBurningEffectImpl>();
        Container.BindInterfaces<BlessingEffectImpl>();
        Container.BindInterfaces<CursingEffectImpl>();
        Container.BindInterfaces<AcceleratingEffectImpl>();
        Container.BindInterfaces<DeceleratingEffectImpl>();
        // Bound by class as well as by interface, and placed after the effects, so its turn in a
        // shared phase follows theirs.
        Container.BindInterfacesAndSelf<EffectOwnerCache>();
    }

    /// <summary>
    /// Called last, so the save classes take their turn after everything else that this installer
    /// binds.
    /// </summary>
    private void BindGameSave()
    {
        Container.BindInterfaces<GameStateDaoFactory>();
        Container.BindInterfaces<GameStateByteConverter>();
        Container.BindInterfaces<GameStateDaoMigration>();
    }
}
