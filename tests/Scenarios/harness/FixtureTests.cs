/*
 * Tests the two ways the harness supplies objects to a test: the fixture's container with its
 * start and end calls, and the injector that fills marked fields from a shared cache. Small nested
 * classes record their calls, throw or depend on themselves, so that each rule shows in a list or
 * an exception.
 */
using Islewright.Devtools.Harness.Fields;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Ui.Framework.Stack;
using Field = Islewright.Devtools.Harness.Fields.InjectAttribute;

namespace Islewright.Scenarios.Harness;

public sealed class FixtureTests : WindowUnitTestFixture
{
    [Fact]
    public void A_fixture_initializes_when_told_and_once_and_disposes_at_the_end()
    {
        // Must be set before Setup, which would otherwise initialize the service before its empty
        // call list is checked.
        AutoInitialize = false;
        Setup();
        var service = Container.Resolve<Service>();
        Assert.NotNull(Container.Resolve<IWindowsController>());
        Assert.Empty(service.Calls);

        Initialize();
        // The second call must do nothing; the list below holds a single Initialize.
        Initialize();
        TearDown();
        Assert.Equal(["Initialize", "Dispose"], service.Calls);
    }

    [Fact]
    public void Marked_fields_share_an_instance_that_can_be_replaced()
    {
        var client = DependencyInjector.Resolve<DerivedClient>();
        DependencyInjector.InjectObject(client);
        Assert.Same(DependencyInjector.Resolve<Service>(), client.Service);

        var replacement = new Service();
        DependencyInjector.ReplaceComponent(replacement);
        // The client was filled before the replacement, so replacing must also reach objects
        // already injected.
        Assert.Same(replacement, client.Service);

        Assert.StartsWith(
            "Cyclic dependency", Assert.Throws<InvalidOperationException>(DependencyInjector.Resolve<Ouroboros>).Message);
        DependencyInjector.ClearCache();
        // Clearing the cache disposes the replacement too, though the injector did not create it.
        Assert.Equal(["Dispose"], replacement.Calls);
    }

    /// <summary>
    /// The first failure must not leave the type marked as being built, or the second attempt would
    /// report a cycle instead of the real FormatException.
    /// </summary>
    [Fact]
    public void A_constructor_that_throws_is_not_reported_as_a_cycle_the_next_time()
    {
        Assert.Throws<FormatException>(DependencyInjector.Resolve<Broken>);
        Assert.Throws<FormatException>(DependencyInjector.Resolve<Broken>);
    }

    protected override void Install(Container container) => container.BindInterfacesAndSelf<Service>();

    public sealed class Service : IInitializable, IDisposable
    {
        public List<string> Calls { get; } = [];

        public void Initialize() => Calls.Add(nameof(Initialize));

        public void Dispose() => Calls.Add(nameof(Dispose));
    }

    public class Client
    {
        /// <summary>
        /// The mark goes on the backing field, as the property has no setter. That field is private
        /// to this class, so for a DerivedClient the injector must search base classes too.
        /// </summary>
        [field: Field] public Service? Service { get; }
    }

    public sealed class DerivedClient : Client;

    public sealed class Broken
    {
        public Broken() => throw new FormatException();
    }

    public sealed class Ouroboros
    {
        public Ouroboros() => DependencyInjector.Resolve<Ouroboros>();
    }
}
