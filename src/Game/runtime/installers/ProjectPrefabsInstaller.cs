/*
 * Reads the content tables one after another and registers each under the type that its consumers
 * ask for. The loads go through _faults, which keeps a failure and lets the next load proceed,
 * until ThrowIfAny at the end raises what has been gathered. BindTable does this for a single
 * table under a single interface. The game settings, the check of the tool strategies and the
 * texts are handled apart, because they don't fit that pattern. Only a call that returns without
 * throwing leaves a complete set of bindings.
 */
using BuildSetting;
using Db.Ai;
using Db.Ai.Impls;
using Db.Objects;
using Db.Objects.Plant;
using Db.Tiles;
using InjectionUtil.Extensions;
using Islewright.Engine.Storage;
using Islewright.Services.Audio;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Settlements.Core.Banners;
using Islewright.Settlements.Core.Names;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Support.Research;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Destruction.Laser;
using Islewright.Tools.Destruction.Meteorite;
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Usage;
using Islewright.Ui.Inspection.Resources;
using Islewright.Ui.Tutorial;
using Islewright.Ui.Worlds.Selection;
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.Names;
using Islewright.Units.Passability;
using Islewright.World.Cameras;
using Islewright.World.Generation;
using Islewright.World.Settings;
using Islewright.World.Terrain;
using Islewright.World.Views;
using Islewright.World.Views.Effects;
using Localization.Models;

namespace Islewright.Runtime.Installers;

/// <summary>
/// Loads every table of the content, and asks of the strategies that the game scope will bind, each named with its tool,
/// whether every tool has one, so that bad tables and a tool without its strategy stop the start, all named at once.
/// </summary>
public sealed class ProjectPrefabsInstaller(
    ContentLibrary content, IEnumerable<(EToolType Tool, string Strategy)> toolStrategies) : Installer
{
    /// <summary>
    /// Gathers the failures of all the loads until the end of InstallBindings. A collector of its
    /// own for each load would lose the joint report.
    /// </summary>
    private readonly ContentFaults _faults = new();

    /// <summary>
    /// Suppose that the tile table and the unit table both fail to load. Neither is bound, the
    /// tables between and after them are still read and bound, and the last call throws with both
    /// faults. The container then holds the good tables only, so it must not be used after the
    /// exception.
    /// </summary>
    public override void InstallBindings()
    {
        // The interface is written out as T because the lambda alone would make T the concrete
        // class. This way the table is registered as IBuildSetting, which is the type that the
        // debug and store installers have injected. Left to inference, it would be registered
        // under its class and their request would find nothing.
        BindTable<IBuildSetting>(() => BuildSetting.Impls.BuildSetting.Load(content));
        // One GameSettings object serves three interfaces, so it is loaded once and bound three
        // times. Three BindTable calls would read it three times, give each interface its own
        // copy, and record a single fault threefold.
        if (_faults.Read(() => GameSettings.Load(content)) is { } gameSettings)
        {
            Container.BindDatabase<IBrushSettings>(gameSettings);
            Container.BindDatabase<IMapSettings>(gameSettings);
            Container.BindDatabase<ITutorialSettings>(gameSettings);
        }

        // Each load takes only the content and no other table, so the order of these lines decides
        // just the order in which faults are found. A table that needed another one would break
        // this.
        BindTable<ITileDatabase>(() => TilesDatabase.Load(content));
        BindTable<IBrushDatabase>(() => BrushDatabase.Load(content));
        BindTable<IToolsDatabase>(() => ToolDatabase.Load(content));
        // Looks at the pairs given to the constructor and binds nothing. ThrowIfAny turns the
        // faults found into an exception and Check records it, so a tool without a strategy is
        // reported along with the bad tables instead of ending the installation here. With no
        // faults nothing is thrown or recorded.
        _faults.Check(() => ContentException.ThrowIfAny(ToolStrategies.Faults(toolStrategies)));
        BindTable<IParticleDatabase>(() => ParticleDatabase.Load(content));
        BindTable<IAnimalSettingsDatabase>(() => AnimalSettingsDatabase.Load(content));
        BindTable<IUnitDatabase>(() => UnitDatabase.Load(content));
        BindTable<IPlantTemplatesDatabase>(() => PlantTemplatesDatabase.Load(content));
        BindTable<IPlantsParametersDatabase>(() => PlantsParametersDatabase.Load(content));
        BindTable<ITileLayersDatabase>(() => TileLayersDatabase.Load(content));
        BindTable<IPlantsSpreadDatabase>(() => PlantsSpreadDatabase.Load(content));
        BindTable<IEffectVariablesDatabase>(() => EffectVariablesDatabase.Load(content));
        BindTable<IBuildingParametersDatabase>(() => BuildingParametersDatabase.Load(content));
        BindTable<IBuildingViewTemplatesDatabase>(() => BuildingViewTemplatesDatabase.Load(content));
        BindTable<IPlacementParametersDatabase>(() => PlacementParametersDatabase.Load(content));
        BindTable<IObjectParametersDatabase>(() => ObjectParametersDatabase.Load(content));
        BindTable<ISettlementNamesDatabase>(() => SettlementNamesDatabase.Load(content));
        BindTable<IBuildingUpgradeDatabase>(() => BuildingUpgradeDatabase.Load(content));
        BindTable<ITileFireDistributionDatabase>(() => TileFireDistributionDatabase.Load(content));
        BindTable<IMayConsumedDatabase>(() => MayConsumedDatabase.Load(content));
        BindTable<IStartItemsDatabase>(() => StartItemsDatabase.Load(content));
        BindTable<ITileFireDistributionSettingsDatabase>(() => TileFireDistributionSettingsDatabase.Load(content));
        BindTable<IExplosionToolSettingsDatabase>(() => ExplosionToolSettingsDatabase.Load(content));
        BindTable<IMaterialDatabase>(() => MaterialDatabase.Load(content));
        BindTable<ITilePreviewColorDatabase>(() => TilePreviewColorDatabase.Load(content));
        BindTable<ISaveSlotsDatabase>(() => SaveSlotsDatabase.Load(content));
        BindTable<IAudioPacksDatabase>(() => AudioPacksDatabase.Load(content));
        BindTable<IAudioSettingDatabase>(() => AudioSettingDatabase.Load(content));
        BindTable<ICameraSettingDatabase>(() => CameraSettingDatabase.Load(content));
        BindTable<ITutorialIconsDatabase>(() => TutorialIconsDatabase.Load(content));
        BindTable<IToolIconsDatabase>(() => ToolIconsDatabase.Load(content));
        BindTable<IBehaviourTreesDatabase>(() => BehaviourTreesDatabase.Load(content));
        BindTable<IColorsDatabase>(() => ColorsDatabase.Load(content));
        BindTable<IParticleToolSettingsDatabase>(() => ParticleToolSettingsDatabase.Load(content));
        BindTable<IItemIconsDatabase>(() => ItemIconsDatabase.Load(content));
        BindTable<IGenerationSettingsDatabase>(() => GenerationSettingsDatabase.Load(content));
        // The interface is spelled with Particle and the class with Particles, so search for both
        // when renaming.
        BindTable<IDropParticleSettingsDatabase>(() => DropParticlesSettingsDatabase.Load(content));
        BindTable<IToolShakingDatabase>(() => ToolShakingDatabase.Load(content));
        BindTable<ICloudDatabase>(() => CloudDatabase.Load(content));
        BindTable<ISettlementColorsDatabase>(() => SettlementColorsDatabase.Load(content));
        BindTable<IParticleSystemDatabase>(() => ParticleSystemDatabase.Load(content));
        BindTable<ISettlementGridSettingsDatabase>(() => SettlementGridSettingsDatabase.Load(content));
        BindTable<IBallisticParticleSettingsDatabase>(() => BallisticParticleSettingsDatabase.Load(content));
        BindTable<IMeteoriteDatabase>(() => MeteoriteDatabase.Load(content));
        BindTable<ILaserRayDatabase>(() => LaserRayDatabase.Load(content));
        BindTable<INameGeneratorSettingsDatabase>(() => NameGeneratorSettingsDatabase.Load(content));
        BindTable<IMovingLayersDatabase>(() => MovingLayersDatabase.Load(content));
        BindTable<IBuildingTilesDatabase>(() => BuildingTilesDatabase.Load(content));
        BindTable<IAnimalActionsDatabase>(() => AnimalActionsDatabase.Load(content));
        BindTable<IUnitPricesDatabase>(() => UnitPricesDatabase.Load(content));
        BindTable<IUnitBehaviourParametersDatabase>(() => UnitBehaviourParametersDatabase.Load(content));
        BindTable<ITechnologyTreeDatabase>(() => TechnologyTreeDatabase.Load(content));
        BindTable<IBuildingBehaviourParametersDatabase>(() => BuildingBehaviourParametersDatabase.Load(content));
        BindTable<IBuildingRaceDatabase>(() => BuildingRaceDatabase.Load(content));
        BindTable<IBuildingTechnologyDatabase>(() => BuildingTechnologyDatabase.Load(content));
        BindTable<IItemsCollectWeightDatabase>(() => ItemsCollectWeightDatabase.Load(content));
        BindTable<IItemsHarvestingActionDatabase>(() => ItemsHarvestingActionDatabase.Load(content));
        BindTable<ITechnologyDatabase>(() => TechnologyDatabase.Load(content));
        BindTable<ITechnologiesParametersDatabase>(() => TechnologiesParametersDatabase.Load(content));
        BindTable<IBuildingGroupDatabase>(() => BuildingGroupDatabase.Load(content));
        BindTable<IUnitRaceDatabase>(() => UnitRaceDatabase.Load(content));
        BindTable<IUnitProducingBuildingDatabase>(() => UnitProducingBuildingDatabase.Load(content));
        // The texts are bound under their own class, with FromInstance, and not as a database
        // behind an interface. Consumers therefore ask for LocalizationData itself.
        if (_faults.Read(() => LocalizationData.Load(content)) is { } texts)
            Container.Bind<LocalizationData>().FromInstance(texts);
        // Has to stay the last statement. The failure of a load placed below it would be recorded
        // but not raised, and would show only as a missing binding once a class asked for that
        // table.
        _faults.ThrowIfAny();
    }

    /// <summary>
    /// T is limited to classes so that null can stand for a table that wasn't read.
    /// </summary>
    private void BindTable<T>(Func<T> load) where T : class
    {
        // A null is skipped and not bound. Its fault is already recorded and will stop the start,
        // whereas a bound null would surface far away, in the first class that used the table.
        if (_faults.Read(load) is { } table)
            Container.BindDatabase(table);
    }
}
