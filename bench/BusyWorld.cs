/*
 * Generates an island from seed 1, keeps it under a steady load and times its frames. Measure lets
 * the crowd settle, makes sure of a volcano and then times a second stretch through Play, which
 * tops up creatures and fire before each step. Time clocks a save, a load or a new world together
 * with the frames after it. The random choices made here come from one generator with a fixed
 * seed, so a draw added, dropped or moved changes what follows, and with it the fingerprint. The
 * world carries over from one measurement to the next.
 */
using System.Diagnostics;
using Islewright.Engine.Hosting;
using Islewright.Persistence.Slots;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Bench;

/// <summary>The whole game on a generated island, kept busy with towns, herds, hunters, a forest fire and a volcano.</summary>
internal sealed class BusyWorld : IDisposable
{
    private const int FramesPerSecond = 30;
    private const int LeastSettlements = 8;
    private const int TownSpacing = 40;
    /// <summary>
    /// Caps the tool uses of one frame, which spreads growth out: at one creature a use, going from
    /// 1,000 to 4,000 takes 75 frames, or 2.5 seconds, and the settling time has to cover that.
    /// </summary>
    private const int SpawnsPerFrame = 40;

    // A reset rests for two frames, and the first frame after it makes the views.
    private const int FramesToResume = 4;

    /// <summary>
    /// Drawn from evenly, so the repeats are weights: a human comes up three times in ten, a wolf
    /// once.
    /// </summary>
    private static readonly EToolType[] Mix =
    [
        EToolType.Human, EToolType.Human, EToolType.Human, EToolType.Sheep, EToolType.Sheep,
        EToolType.Pig, EToolType.Pig, EToolType.Chicken, EToolType.Chicken, EToolType.Wolf,
    ];

    private readonly HeadlessGame _headless;
    private readonly Random _random = new(1);
    private readonly HeadlessHost _host;
    private readonly Container _game;
    private readonly IReadOnlyDictionary<EToolType, IUseToolStrategy> _tools;
    private readonly Group<GameEntity> _creatures;
    private readonly MapEntity[] _meadows;
    private readonly MapEntity[] _forest;
    private readonly List<Vector2> _townSites = [];

    /// <param name="prepare">Readies the host before the game starts in it.</param>
    public BusyWorld(Action<HeadlessHost>? prepare = null)
    {
        _headless = new HeadlessGame(seed: 1, prepare);
        (_host, _game, _tools) = (_headless.Host, _headless.Scope, _headless.Tools);
        _creatures = _game.Resolve<GameContext>().GetGroup(GameMatcher.AllOf(GameMatcher.Unit).NoneOf(GameMatcher.Dead));
        var tiles = _game.Resolve<IMapEntityHolder>().Entities;
        // Sorted out once, at the start: a tile that changes its type later stays in the array it
        // was put in.
        _meadows = [.. tiles.Where(tile => tile.tileType == ETileType.Plain)];
        _forest = [.. tiles.Where(tile => tile.tileType == ETileType.Forest)];
        // Makes as many random draws as there are meadows and keeps a site that lies at least 40
        // from those kept before. The first draw is kept, because TrueForAll holds on an empty
        // list.
        foreach (var site in _meadows.Select(_ => AnyOf(_meadows)))
        {
            if (_townSites.TrueForAll(other => Vector2.Distance(other, site) >= TownSpacing))
                _townSites.Add(site);
        }
    }

    /// <param name="timer">Hears every system of the measured frames, and of no others.</param>
    public FrameSamples Measure(int creatures, int settlingSeconds, int measuredSeconds, ISystemTimer? timer = null)
    {
        Play(creatures, settlingSeconds);
        RaiseVolcano();
        SystemTiming.Timer = timer;
        FrameSamples samples;
        try
        {
            samples = Play(creatures, measuredSeconds);
        }
        finally
        {
            // The timer is static, so if it stayed set, even after a frame that threw, it would go
            // on hearing frames outside the measurement.
            SystemTiming.Timer = null;
        }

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

    /// <summary>Where every creature, plant and building stands: equal in two runs only if both played the same game.</summary>
    public int Fingerprint()
    {
        // Not HashCode, whose seed changes from run to run.
        var hash = 17;
        foreach (var entity in _game.Resolve<GameContext>().Entities)
        {
            var position = entity.hasPosition ? entity.position.Value : default;
            hash = Mix(hash, entity.hasUid ? entity.uid.Value.GetHashCode() : 0);
            hash = Mix(hash, BitConverter.SingleToInt32Bits(position.X));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(position.Y));
            hash = Mix(hash, entity.hasHealth ? entity.health.Value : 0);
        }

        return hash;

        // The multiplication makes the order count: from 17, the values 1 and 2 give 528 and then
        // 16370, while 2 and 1 give 529 and then 16400. Overflow wraps.
        static int Mix(int hash, int value) => unchecked((hash * 31) + value);
    }

    public void Dispose() => _headless.Dispose();

    public FrameSamples Play(int creatures, int seconds)
    {
        var milliseconds = new double[seconds * FramesPerSecond];
        var gcPauses = new double[milliseconds.Length];
        var allocated = 0L;
        for (var frame = 0; frame < milliseconds.Length; frame++)
        {
            KeepCreaturesAt(creatures);
            KeepForestBurning();

            // Read after the upkeep above, so the calls that spawn and light fires stay out of the
            // figures. The bytes are those of this thread alone, the pauses those of the whole
            // process.
            var (start, allocatedBefore, pausedBefore) =
                (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
            _host.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            gcPauses[frame] = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }

        return new FrameSamples(milliseconds, gcPauses, allocated);
    }

    private void KeepCreaturesAt(int count)
    {
        for (var i = count; i < _creatures.Count; i++)
            _creatures[_random.Next(_creatures.Count)].isDestroyed = true;

        // Zero or less once the crowd is full, and then nothing is spawned. When 100 are missing,
        // this frame makes 40 uses and leaves the rest to later ones.
        for (var i = Math.Min(count - _creatures.Count, SpawnsPerFrame); i > 0; i--)
        {
            var tool = Mix[_random.Next(Mix.Length)];
            _tools[tool].Use(tool == EToolType.Human ? _townSites[_random.Next(_townSites.Count)] : AnyOf(_meadows));
        }
    }

    private void KeepForestBurning()
    {
        // Lights a new fire when the last one is out. This needs at least one forest tile, as
        // indexing an empty array throws.
        if (_game.Resolve<IMap>().Fires.GetGroupCollection().Count == 0)
            _game.Resolve<IFireService>().Burn(_forest[_random.Next(_forest.Length)]);
    }

    private void RaiseVolcano()
    {
        var objects = _game.Resolve<GameContext>().GetGroup(GameMatcher.ObjectType);
        // Tries one random meadow after another until a volcano stands, and does nothing if one is
        // still there from an earlier measurement.
        while (!objects.Any(entity => entity.objectType.Value == EObjectType.Volcano))
            _tools[EToolType.Volcano].Use(AnyOf(_meadows));
    }

    private Vector2 AnyOf(MapEntity[] tiles) => tiles[_random.Next(tiles.Length)].tilePosition;
}
