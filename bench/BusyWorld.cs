using System.Diagnostics;
using Islewright.Engine.Hosting;
using Islewright.Persistence.Slots;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.World.Phenomena;

namespace Islewright.Bench;

/// <summary>The whole game on a generated island, kept busy with towns, herds, hunters, a forest fire and a volcano.</summary>
internal sealed class BusyWorld : IDisposable
{
    private const int FramesPerSecond = 30;
    private const int LeastSettlements = 8;
    private const int TownSpacing = 40;
    private const int SpawnsPerFrame = 40;

    // A reset rests for two frames, and the first frame after it makes the views.
    private const int FramesToResume = 4;

    private static readonly EToolType[] Mix =
    [
        EToolType.Human, EToolType.Human, EToolType.Human, EToolType.Sheep, EToolType.Sheep,
        EToolType.Pig, EToolType.Pig, EToolType.Chicken, EToolType.Chicken, EToolType.Wolf,
    ];

    private readonly HeadlessGame _headless = new(seed: 1);
    private readonly Random _random = new(1);
    private readonly HeadlessHost _host;
    private readonly Container _game;
    private readonly IReadOnlyDictionary<EToolType, IUseToolStrategy> _tools;
    private readonly Group<GameEntity> _creatures;
    private readonly MapEntity[] _meadows;
    private readonly MapEntity[] _forest;
    private readonly List<Vector2> _townSites = [];

    public BusyWorld()
    {
        (_host, _game, _tools) = (_headless.Host, _headless.Scope, _headless.Tools);
        _creatures = _game.Resolve<GameContext>().GetGroup(GameMatcher.AllOf(GameMatcher.Unit).NoneOf(GameMatcher.Dead));
        var tiles = _game.Resolve<IMapEntityHolder>().Entities;
        _meadows = [.. tiles.Where(tile => tile.tileType == ETileType.Plain)];
        _forest = [.. tiles.Where(tile => tile.tileType == ETileType.Forest)];
        foreach (var site in _meadows.Select(_ => AnyOf(_meadows)))
        {
            if (_townSites.TrueForAll(other => Vector2.Distance(other, site) >= TownSpacing))
                _townSites.Add(site);
        }
    }

    public FrameSamples Measure(int creatures, int settlingSeconds, int measuredSeconds)
    {
        Play(creatures, settlingSeconds);
        RaiseVolcano();
        var samples = Play(creatures, measuredSeconds);

        var settlements = _game.Resolve<SettlementContext>().Count;
        return settlements >= LeastSettlements
            ? samples
            : throw new InvalidOperationException($"Only {settlements} settlements stand, which is too light a load");
    }

    /// <summary>In milliseconds, with the frames that it takes the game to run again.</summary>
    public double Time(Action<IProgressService> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(_game.Resolve<IProgressService>());
        _host.Step(FramesToResume);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => _headless.Dispose();

    private FrameSamples Play(int creatures, int seconds)
    {
        var milliseconds = new double[seconds * FramesPerSecond];
        var allocated = 0L;
        for (var frame = 0; frame < milliseconds.Length; frame++)
        {
            KeepCreaturesAt(creatures);
            KeepForestBurning();

            var (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            _host.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }

        return new FrameSamples(milliseconds, allocated);
    }

    private void KeepCreaturesAt(int count)
    {
        for (var i = count; i < _creatures.Count; i++)
            _creatures[_random.Next(_creatures.Count)].isDestroyed = true;

        for (var i = Math.Min(count - _creatures.Count, SpawnsPerFrame); i > 0; i--)
        {
            var tool = Mix[_random.Next(Mix.Length)];
            _tools[tool].Use(tool == EToolType.Human ? _townSites[_random.Next(_townSites.Count)] : AnyOf(_meadows));
        }
    }

    private void KeepForestBurning()
    {
        if (_game.Resolve<IMap>().Fires.GetGroupCollection().Count == 0)
            _game.Resolve<IFireService>().Burn(_forest[_random.Next(_forest.Length)]);
    }

    private void RaiseVolcano()
    {
        var objects = _game.Resolve<GameContext>().GetGroup(GameMatcher.ObjectType);
        while (!objects.Any(entity => entity.objectType.Value == EObjectType.Volcano))
            _tools[EToolType.Volcano].Use(AnyOf(_meadows));
    }

    private Vector2 AnyOf(MapEntity[] tiles) => tiles[_random.Next(tiles.Length)].tilePosition;
}
