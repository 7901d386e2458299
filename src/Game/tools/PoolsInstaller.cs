/*
 * Sets up the pools and factories for plants, units, particles, clouds, meteorites and laser rays.
 * Templates come from databases that are resolved while the bindings are being installed, so those
 * must be bound before this installer runs. Pools created here go through BindEarly and get the
 * early order; the factories and the laser pool are bound by type with their arguments and keep
 * the default order.
 */
using Core.Utils.Pool;
using Db.Objects.Plant;
using Game.Services.Plants.Impls;
using Islewright.Tools.Destruction.Laser;
using Islewright.Tools.Destruction.Meteorite;
using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;
using Islewright.Tools.Particles.Strategies;
using Islewright.Units.Config;
using Islewright.Units.Creation;
using Islewright.World.Views.Effects;

namespace Islewright.Tools;

/// <summary>Binds the pools of everything that is shown often and briefly, so that play does not make views one by one.</summary>
public sealed class PoolsInstaller : Installer
{
    /// <summary>Before every other initializer, which may already want views.</summary>
    private const int EarlyOrder = -1000;

    // How many views each pool makes at the start. All of them grow on demand.
    private const int Plants = 4096;
    private const int Units = 256;
    /// <summary>
    /// For each model of each unit type: a unit with 3 models gets 3 pools and 96 views.
    /// </summary>
    private const int ModelsOfOneLook = 32;
    /// <summary>
    /// For each particle of the Multiple kind.
    /// </summary>
    private const int MultipleParticles = 30;
    /// <summary>
    /// For each particle of the Simple kind.
    /// </summary>
    private const int SimpleParticles = 100;
    /// <summary>
    /// For each particle system in the database.
    /// </summary>
    private const int ParticleSystems = 5;
    private const int Clouds = 8;
    private const int Meteorites = 10;
    private const int LaserRays = 1;

    public override void InstallBindings()
    {
        var plants = Container.Resolve<IPlantTemplatesDatabase>();
        BindEarly(new PlantViewPool(Container, plants.PlantView, Plants));

        // One binding for each entry, so several factories or pools of the same class live side by
        // side, told apart by the particle type they are given.
        foreach (var particle in Container.Resolve<IParticleDatabase>().ParticleList)
            BindParticlePool(particle);
        foreach (var system in Container.Resolve<IParticleSystemDatabase>().ParticleList)
            Container.BindInterfaces<ParticleSystemFactory>().WithArguments(system.Type, system.Particle, ParticleSystems);
        Container.Bind<DropKit>();

        BindUnitPools(Container.Resolve<IUnitDatabase>());
        BindEarly(new CloudPool(Container, Container.Resolve<ICloudDatabase>().CloudTemplate, Clouds));
        BindEarly(new MeteoriteMemoryPool(Container, Container.Resolve<IMeteoriteDatabase>().MeteoriteTemplate, Meteorites));
        // Unlike the pools above, this one is left to the container to construct, from the
        // template and the count.
        Container.BindInterfaces<LaserRayMemoryPool>()
            .WithArguments(Container.Resolve<ILaserRayDatabase>().ViewTemplate, LaserRays);
    }

    /// <summary>
    /// The authored factory type decides how views of a particle are supplied.
    /// </summary>
    private void BindParticlePool(ParticleVo particle)
    {
        switch (particle.FactoryType)
        {
            case EParticleFactoryType.Single:
                // Takes no count, unlike the other two kinds.
                Container.BindInterfaces<SingleParticleFactory>().WithArguments(particle.Type, particle.Particle);
                break;
            case EParticleFactoryType.Multiple:
                Container.BindInterfaces<MultipleParticleFactory>()
                    .WithArguments(particle.Type, particle.Particle, MultipleParticles);
                break;
            case EParticleFactoryType.Simple:
                // The only kind that is a pool created here, and so the only one bound with the
                // early order.
                BindEarly(new SimpleParticlePool(Container, particle.Particle, SimpleParticles, particle.Type));
                break;
            default:
                // Stops the installation at an unknown kind; a new factory type needs its own case
                // above.
                throw new ArgumentOutOfRangeException(nameof(particle), particle.FactoryType, "Unknown particle factory type");
        }
    }

    /// <summary>
    /// All units share one pool of unit views, while models are pooled by look.
    /// </summary>
    private void BindUnitPools(IUnitDatabase units)
    {
        BindEarly(new UnitViewPool(Container, units.UnitView, Units));
        foreach (var unit in units.Units)
        {
            // The position in ModelTemplates, together with the unit type, identifies the pool, so
            // reordering the templates changes which look an index means.
            foreach (var (index, model) in unit.ModelTemplates.Index())
                BindEarly(new UnitModelViewPool(Container, model, ModelsOfOneLook, unit.Type, index));
        }
    }

    /// <summary>
    /// TPool is inferred from the declared type of the argument. Pass the concrete pool, as all
    /// callers do, since a variable of a base type would bind only the interfaces of that base.
    /// </summary>
    private void BindEarly<TPool>(TPool pool) where TPool : notnull =>
        Container.BindInterfaces<TPool>().FromInstance(pool).WithOrder(EarlyOrder);
}
