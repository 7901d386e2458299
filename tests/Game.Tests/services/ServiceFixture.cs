/*
 * Sets up a headless stage whose container holds the signal bus and the preferences, and collects
 * log messages until disposal. Run puts a scene scope on top: its container is built over
 * Services, so installers can reach what a test has bound there, while the build settings belong
 * to that one run.
 */
using System.Collections.Concurrent;
using BuildSetting;
using Islewright.Engine.Hosting;
using Islewright.Persistence.Prefs;

namespace Islewright.Tests.Services;

/// <summary>A stage with the little of the project scope that the outside services need.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected ServiceFixture()
    {
        Services.Bind<SignalBus>();
        Services.BindInterfaces<PersistancePlayerPrefsManager>();
        Log.Written += Keep;
    }

    protected HeadlessHost Host { get; } = new();
    protected Container Services => Host.Stage.Services;
    protected ConcurrentQueue<string> Logged { get; } = [];

    public void Dispose()
    {
        // Log outlives the fixture, so a handler left on it would keep this object alive and go on
        // filling its queue.
        Log.Written -= Keep;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Container Run(EStoreType store, params Installer[] installers)
    {
        var build = new Container(Services);
        build.Bind<IBuildSetting>().FromInstance(new Build(EBuildType.Release, store));
        var scope = Host.Stage.Scenes.Create("Scope").Add(new SceneContext(build, installers));
        scope.Run();
        return scope.Container;
    }

    private void Keep(LogEntry entry) => Logged.Enqueue(entry.Message);

    private sealed record Build(EBuildType BuildType, EStoreType StoreType) : IBuildSetting;
}
