namespace Islewright.Engine.Injection;

/// <summary>Adds bindings to a scope. It is injected just before it runs, so it can use what earlier installers bound.</summary>
public abstract class Installer
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    public void InstallInto(Container container)
    {
        Container = container;
        container.Inject(this);
        InstallBindings();
    }
}
