using Islewright.Devtools.Substitution;
using Islewright.Engine.Hosting;
using Islewright.Persistence.Settings;
using Islewright.Runtime.Startup;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Bench;

/// <summary>The shipped game on a world generated from a seed, past its tutorial and running, with the player's tools at hand.</summary>
internal sealed class HeadlessGame : IDisposable
{
    private readonly LogFile _log;

    /// <param name="prepare">Readies the host before the game starts in it.</param>
    public HeadlessGame(int seed, Action<HeadlessHost>? prepare = null)
    {
        Host = new HeadlessHost(seed);
        _log = new LogFile(Host.Stage.DataFolder.PathOf(LogFile.Name), Console.Error, TimeProvider.System);
        prepare?.Invoke(Host);
        ResourceSubstitute.AddSubstitute<ISeedProvider>(new FixedSeed(seed));
        new TutorialDao(Host.Stage.DataFolder).Save(default);
        GameApplication.Start(Host.Stage);
        Host.Run(seconds: 1f);

        Scope = GameApplication.GameScope(Host.Stage);
        Tools = Scope.ResolveAll<IUseToolStrategy>().ToDictionary(tool => tool.Type);
    }

    public HeadlessHost Host { get; }

    public Container Scope { get; }

    public IReadOnlyDictionary<EToolType, IUseToolStrategy> Tools { get; }

    public void Dispose()
    {
        _log.Dispose();
        Host.Dispose();
    }

    private sealed record FixedSeed(int Seed) : ISeedProvider;
}
