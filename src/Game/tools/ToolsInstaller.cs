using Islewright.Tools.Creatures;
using Islewright.Tools.Destruction;
using Islewright.Tools.Destruction.Bombs;
using Islewright.Tools.Destruction.Earthquake;
using Islewright.Tools.Destruction.Laser;
using Islewright.Tools.Destruction.Meteorite;
using Islewright.Tools.Families;
using Islewright.Tools.Inspection;
using Islewright.Tools.Landscape;
using Islewright.Tools.Planting;
using Islewright.Tools.Spells;
using Islewright.Tools.Weather;

namespace Islewright.Tools;

/// <summary>Binds one strategy for every <see cref="EToolType"/>.</summary>
public sealed class ToolsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BrushToolKit>();
        Container.Bind<UnitToolKit>();
        Container.Bind<BlastKit>();
        Container.Bind<ToolShaker>();
        Container.BindInterfacesAndSelf<LaserBeam>();

        BindLandscape();
        BindCreatures();
        BindNature();
        BindDestruction();
        BindPlants();
        BindInspection();
    }

    private void BindLandscape()
    {
        Container.BindInterfaces<DownToolStrategy>();
        Container.BindInterfaces<UpToolStrategy>();
        Container.BindInterfaces<ShallowWaterTileToolStrategy>();
        Container.BindInterfaces<ForestGroundTileToolStrategy>();
        Container.BindInterfaces<PlainGroundTileToolStrategy>();
        Container.BindInterfaces<RockTileToolStrategy>();
        Container.BindInterfaces<SandTileToolStrategy>();
        Container.BindInterfaces<AxeToolStrategy>();
        Container.BindInterfaces<DemolitionToolStrategy>();
        Container.BindInterfaces<SickleToolStrategy>();
        Container.BindInterfaces<BucketToolStrategy>();
        Container.BindInterfaces<FingerToolStrategy>();
        Container.BindInterfaces<DeepOceanToolStrategy>();
        Container.BindInterfaces<OceanToolStrategy>();
        Container.BindInterfaces<HillToolStrategy>();
    }

    private void BindCreatures()
    {
        Container.BindInterfaces<ChickenToolStrategy>();
        Container.BindInterfaces<SheepToolStrategy>();
        Container.BindInterfaces<PigToolStrategy>();
        Container.BindInterfaces<BearToolStrategy>();
        Container.BindInterfaces<WolfToolStrategy>();
        Container.BindInterfaces<HumanToolStrategy>();
        Container.BindInterfaces<ZombieToolStrategy>();
        Container.BindInterfaces<ZombieHouseToolStrategy>();
        Container.BindInterfaces<AncientCockroachToolStrategy>();
        Container.BindInterfaces<HealingToolStrategy>();
        Container.BindInterfaces<BlessingToolStrategy>();
        Container.BindInterfaces<CursingToolStrategy>();
        Container.BindInterfaces<AcceleratingToolStrategy>();
        Container.BindInterfaces<DeceleratingToolStrategy>();
        Container.BindInterfaces<ZombieVirusToolStrategy>();
        Container.BindInterfaces<MadnessToolStrategy>();
        Container.BindInterfaces<AcidSlimeToolStrategy>();
    }

    private void BindNature()
    {
        Container.BindInterfaces<RainToolDrawStrategy>();
        Container.BindInterfaces<PlantSeedsToolStrategy>();
        Container.BindInterfaces<FreezingToolStrategy>();
        Container.BindInterfaces<HeatToolStrategy>();
        Container.BindInterfaces<FireToolStrategy>();
        Container.BindInterfaces<LightingToolDrawStrategy>();
        Container.BindInterfaces<DeathToolStrategy>();
        Container.BindInterfaces<LavaToolStrategy>();
        Container.BindInterfaces<VolcanoToolStrategy>();
        Container.BindInterfaces<AcidToolStrategy>();
    }

    private void BindDestruction()
    {
        Container.BindInterfaces<PlagueToolDrawStrategy>();
        Container.BindInterfaces<GrenadeToolStrategy>();
        Container.BindInterfaces<NapalmExplosionStrategy>();
        Container.BindInterfaces<MegaExplosionStrategy>();
        Container.BindInterfaces<EarthquakeToolStrategy>();
        Container.BindInterfaces<MeteoriteToolStrategy>();
        Container.BindInterfaces<LaserRayToolStrategy>();
    }

    private void BindPlants()
    {
        Container.BindInterfaces<PalmToolStrategy>();
        Container.BindInterfaces<TreeToolStrategy>();
        Container.BindInterfaces<CristmasTreeToolStrategy>();
        Container.BindInterfaces<CactusToolStrategy>();
        Container.BindInterfaces<BushToolStrategy>();
    }

    private void BindInspection()
    {
        Container.BindInterfaces<SelectUnitToolStrategy>();
        Container.BindInterfaces<SelectSettlementToolStrategy>();
    }
}
