/*
 * Builds a container with the effect systems, the effect implementations and the health and
 * cooldown services, and drives them frame by frame. The fixture is itself the clock they read, so
 * time moves only when Frame is called. A test creates entities, asks for effects through Effects
 * or Give, and then runs frames; a request takes hold in those frames, not at the call. The
 * contexts are shared by the services and the test, which reads results straight from the
 * entities.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Effects;
using Islewright.Tools.Effects.Kinds;
using Islewright.Tools.Effects.Pipeline;
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;
using Islewright.Units.Cooldowns;
using Islewright.World.Views;

namespace Islewright.Tests.Tools;

/// <summary>The effect pipeline and the health services over fresh contexts, with tuning values of its own.</summary>
public sealed class EffectFixture : ITimeProvider
{
    private readonly Container _container = new();
    private readonly IExecuteSystem[] _passes;

    public EffectFixture()
    {
        _container.Bind<GameContext>().FromInstance(Contexts.game);
        _container.Bind<EffectContext>().FromInstance(Contexts.effect);
        _container.Bind<SettlementContext>().FromInstance(Contexts.settlement);
        _container.Bind<ITimeProvider>().FromInstance(this);
        _container.Bind<SignalBus>();
        _container.DeclareSignal<SignalUnitStarved>();
        // Collects the starved units in the order they are told of, so a test can check both who
        // starved and how often.
        _container.Resolve<SignalBus>().Subscribe<SignalUnitStarved>(signal => Starved.Add(signal.Unit));
        // Ticks of one second and small amounts keep the sums easy to follow. Values are raw text,
        // which is why the colour carries its own quotes and the numbers do not.
        _container.Bind<IEffectVariablesDatabase>().FromInstance(Database(
            Record(EEffectType.Hunger, ("tick", "1"), ("rate", "2"), ("damage", "3")),
            Record(EEffectType.Plague, ("tick", "1"), ("damage", "1"), ("color", "\"#00ff00\"")),
            Record(EEffectType.Burning, ("tick", "1"), ("damage", "0.05")),
            Record(EEffectType.ExpandSettlement, ("amount", "4")),
            Record(EEffectType.FireImmune)));
        _container.BindInterfaces<ColorsDatabase>().FromInstance(ColorsDatabase.Load(ContentLibrary.Shipped));
        _container.BindInterfaces<MaterialDatabase>().FromInstance(MaterialDatabase.Load(ContentLibrary.Shipped));
        // Built by hand because its last argument is passed as null. Damage is read inside the
        // lambda, as the damage service is bound only further down.
        _container.BindInterfaces<BurningEffectImpl>().FromMethod(container => new BurningEffectImpl(
            container.Resolve<IEffectVariablesDatabase>(), this, Damage, container.Resolve<IMaterialDatabase>(), null!));

        Type[] services =
        [
            typeof(EffectService), typeof(EffectImplRepository), typeof(EffectApplyRuleService), typeof(PlagueService),
            typeof(DamageService), typeof(HealthService), typeof(CooldownService),
            typeof(HungerEffectImpl), typeof(PlagueEffectImpl), typeof(ExpandSettlementEffectImpl),
            typeof(ApplyEffectSystem), typeof(UniqueEffectFilterSystem), typeof(ExecuteEffectSystem), typeof(RemoveEffectSystem),
        ];
        foreach (var service in services)
            _container.BindInterfaces(service);
        _container.BindInterfacesAndSelf<EffectOwnerCache>();

        // Initialization waits until everything is bound, since a service may need any of the
        // others. The frame passes are fetched after it.
        _container.ResolveLocal<IInitializable>().ForEach(service => service.Initialize());
        _passes = _container.Resolve<IExecuteSystem[]>();
    }

    public Contexts Contexts { get; } = new();
    public List<Uid> Starved { get; } = [];
    public IEffectService Effects => _container.Resolve<IEffectService>();
    public IDamageService Damage => _container.Resolve<IDamageService>();
    public ICooldownService Cooldowns => _container.Resolve<ICooldownService>();

    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledTime => Time;
    public float UnscaledDeltaTime => DeltaTime;
    public float FixedDeltaTime => DeltaTime;

    public static EffectVariablesDatabase Database(params EffectVariablesVo[] records) => new(records, ContentLibrary.Shipped);

    /// <summary>
    /// A record without variables becomes a flag, as with FireImmune; each record is unique, so
    /// tests of repeated requests can rely on that.
    /// </summary>
    public static EffectVariablesVo Record(EEffectType type, params (string Key, string Value)[] variables) =>
        new(type, IsUnique: true, IsFlag: variables is [], [.. variables.Select(pair => new Variable(pair.Key, pair.Value))]);

    /// <summary>
    /// Starts at full health, so the argument is also the maximum that burning takes its share of.
    /// The damage of 7 is what one blow by this entity costs its target.
    /// </summary>
    public GameEntity Create(int health = 100)
    {
        var entity = Contexts.game.CreateEntity();
        entity.AddUid(UidGenerator.Next());
        entity.AddHealth(health);
        entity.AddMaxHealth(health);
        entity.AddDamage(7);
        entity.AddKills(0);
        return entity;
    }

    /// <summary>Adds the effect and runs the two frames, of no length, that accept and apply it.</summary>
    public void Give(GameEntity owner, EEffectType type)
    {
        // As both frames last zero seconds, a ticking effect has not yet cost anything when this
        // returns.
        Effects.AddEffect(owner.uid.Value, type);
        Frame();
        Frame();
    }

    /// <summary>
    /// The clock moves before the passes run, so they see the new time and this frame's length.
    /// </summary>
    public void Frame(float seconds = 0f)
    {
        (Time, DeltaTime) = (Time + seconds, seconds);
        foreach (var pass in _passes)
            pass.Execute();
        // Flagged effects are destroyed after the last pass, so tests can expect an ended effect
        // to be gone from the context once Frame returns.
        foreach (var effect in Contexts.effect.GetEntities().Where(effect => effect.isDestroyed))
            effect.Destroy();
    }
}
