/*
 * Checks the injection container, its scopes and the signal bus on a headless stage. Most tests
 * write what happens into one shared list and then compare the whole list, so both the order and
 * the absence of events count. Run builds a scope under a parent container and starts it with a
 * single installer that calls the test's own binding code. The small services and behaviours at
 * the end write to the list when the container, the frame loop or the scene tree calls them.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Injection;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tests.Injection;

public sealed class ScopeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Journal _journal = [];

    /// <summary>
    /// Bound in the stage's own container, so a container built with that one as its parent can
    /// hand the same list to services and behaviours.
    /// </summary>
    public ScopeTests() => _host.Stage.Services.Bind<Journal>().FromInstance(_journal);

    private interface INamed
    {
        string Name { get; }
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The order given to "pool" counts in all three stages: though bound last, it is initialized
    /// and ticked first and disposed last. "a" and "b", which have no order of their own, keep the
    /// order in which they were bound, and disposal reverses it.
    /// </summary>
    [Fact]
    public void A_scope_initializes_by_order_ticks_in_binding_order_and_disposes_backwards()
    {
        var scope = Run(_host.Stage.Services, container =>
        {
            container.BindInterfaces<Service>().WithArguments("a");
            container.BindInterfaces<Service>().WithArguments("b");
            container.BindInterfaces<Service>().WithArguments("pool").WithOrder(-1000);
        });
        _host.Step();
        scope.Object.Destroy();
        // The journal holds a single round of ticks, so this step proves that nothing in a
        // destroyed scope ticks any more.
        _host.Step();

        Assert.Equal("+pool +a +b pool a b -b -a -pool", string.Join(' ', _journal));
    }

    /// <summary>
    /// A list gathers the parent's services first, then the child's own, and a type that nobody
    /// bound gives an empty array instead of an error. BindInterfaces puts one instance behind all
    /// the interfaces, hence the same object for INamed and ITickable. "+outer" appears once
    /// because starting the child does not initialize the parent's services again.
    /// </summary>
    [Fact]
    public void Lists_include_parent_scopes_but_lifecycles_stay_local()
    {
        var parent = Run(_host.Stage.Services, container => container.BindInterfaces<Service>().WithArguments("outer"));
        var child = Run(parent.Container, container => container.BindInterfaces<Service>().WithArguments("inner"));

        Assert.Equal(["outer", "inner"], child.Container.Resolve<IReadOnlyList<INamed>>().Select(named => named.Name));
        Assert.Same(child.Container.Resolve<INamed>(), child.Container.Resolve<ITickable>());
        Assert.Empty(child.Container.Resolve<IComparable[]>());
        Assert.Equal(["+outer", "+inner"], _journal);
    }

    [Fact]
    public void A_copy_made_by_an_installer_is_injected_with_later_bindings_before_it_is_created()
    {
        Run(_host.Stage.Services, container =>
        {
            // Instantiate comes before the binding that View needs. The test passes only if the
            // copy's creation waits until the installer has finished, since View reads the name as
            // it is created.
            container.Instantiate(new Template<View>("View", root => root.CreateChild("Child").Add(new View())));
            container.Bind<INamed, Service>().WithArguments("late");
        });

        Assert.Equal(["created with late", "enabled"], _journal);
    }

    /// <summary>
    /// Maker's OnCreate makes a second copy in the middle of the first one's creation. The inner
    /// copy is created and enabled at once; only then does the outer one go on to create its child.
    /// Within a copy all are created before any is enabled, the root before its child, so "made"
    /// comes between the child's two entries.
    /// </summary>
    [Fact]
    public void A_copy_made_while_another_is_created_wakes_whole_and_leaves_the_other_to_finish()
    {
        var container = new Container(_host.Stage.Services);
        container.Bind<INamed, Service>().WithArguments("now");
        container.Instantiate(new Template<Maker>("Maker", root =>
        {
            root.CreateChild("Child").Add(new View());
            return root.Add(new Maker());
        }));

        Assert.Equal(["making", "created with now", "enabled", "created with now", "made", "enabled"], _journal);
    }

    /// <summary>
    /// The outside request for INamed gets Decorator, because the Service binding is hidden from
    /// everyone else. Decorator's own request for INamed gets the Service, which gives "(core)".
    /// </summary>
    [Fact]
    public void A_restricted_binding_serves_its_consumer_alone()
    {
        var container = new Container(_host.Stage.Services);
        container.Bind<INamed, Decorator>();
        container.Bind<INamed, Service>().WithArguments("core").OnlyFor<Decorator>();

        Assert.Equal("(core)", container.Resolve<INamed>().Name);
    }

    [Fact]
    public void A_cycle_and_a_missing_binding_are_reported_with_their_chain()
    {
        // Has no parent, so INamed is missing at first. Binding it to Decorator then closes the
        // circle: Decorator needs an INamed, which is a Decorator again.
        var container = new Container();
        container.Bind<Decorator>();
        Assert.Contains("INamed for Decorator", Assert.Throws<InjectionException>(container.Resolve<Decorator>).Message);

        container.Bind<INamed, Decorator>();
        Assert.Contains("depends on itself", Assert.Throws<InjectionException>(container.Resolve<Decorator>).Message);
    }

    /// <summary>
    /// Only identifier 1 is declared. Subscribing to identifier 2 is accepted all the same, but
    /// firing it throws.
    /// </summary>
    [Fact]
    public void Signals_are_told_apart_by_identifier_and_survive_changes_during_delivery()
    {
        var bus = new SignalBus();
        bus.Declare<string>(identifier: 1);
        bus.Subscribe<string>(_ => _journal.Add("other identifier"), 2);
        // The handler below captures this variable before it has a value. That works because the
        // subscription is assigned before the first signal is fired.
        IDisposable leaver = null!;
        bus.Subscribe<string>(text =>
        {
            _journal.Add(text);
            // Leaves before its turn in the current delivery, so "gone" is never written. The
            // nested signal runs this line a second time, so disposing twice must do no harm.
            leaver.Dispose();
            if (text == "first")
                bus.Fire("nested", 1);
        }, 1);
        leaver = bus.Subscribe<string>(_ => _journal.Add("gone"), 1);

        bus.Fire("first", 1);

        Assert.Equal(["first", "nested"], _journal);
        Assert.Throws<InjectionException>(() => bus.Fire("undeclared", 2));
    }

    /// <summary>
    /// The scope's container can be resolved from, or serve as a parent, once this returns, because
    /// Run has then applied the bindings.
    /// </summary>
    private SceneContext Run(Container parent, Action<Container> bind)
    {
        var scope = _host.Stage.Scenes.Create("Scope").Add(new SceneContext(parent, new Bindings(bind)));
        scope.Run();
        return scope;
    }

    private sealed class Journal : List<string>;

    private sealed class Bindings(Action<Container> bind) : Installer
    {
        public override void InstallBindings() => bind(Container);
    }

    /// <summary>
    /// Writes "+name" when initialized, the bare name on a tick and "-name" when disposed. The name
    /// comes from WithArguments, the journal from the container.
    /// </summary>
    private sealed class Service(Journal journal, string name) : INamed, IInitializable, ITickable, IDisposable
    {
        public string Name => name;

        public void Initialize() => journal.Add("+" + name);

        public void Tick() => journal.Add(name);

        public void Dispose() => journal.Add("-" + name);
    }

    private sealed class Decorator(INamed inner) : INamed
    {
        public string Name => $"({inner.Name})";
    }

    // Makes a copy of another view as it is created; injected by a method, the other way that a behaviour is filled.
    private sealed class Maker : Behaviour
    {
        private Journal _journal = null!;
        private Container _container = null!;

        /// <summary>
        /// Must be called before OnCreate, which uses both fields.
        /// </summary>
        [Inject]
        private void Construct(Journal journal, Container container) => (_journal, _container) = (journal, container);

        protected override void OnCreate()
        {
            _journal.Add("making");
            _container.Instantiate(new Template<View>("Made", root => root.Add(new View())));
        }

        protected override void OnEnable() => _journal.Add("made");
    }

    private sealed class View : Behaviour
    {
        [Inject]
        private Journal Journal { get; set; } = null!;

        [Inject]
        private INamed Named { get; set; } = null!;

        /// <summary>
        /// Reads both injected properties, so a copy that was created before it was injected would
        /// fail here.
        /// </summary>
        protected override void OnCreate() => Journal.Add($"created with {Named.Name}");

        protected override void OnEnable() => Journal.Add("enabled");
    }
}
