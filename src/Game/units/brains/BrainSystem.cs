using System.Runtime.InteropServices;
using Core.Native.Utils;
using Ecs.Game.Components.Ai;
using Game.Services.Vision;
using Islewright.Units.Cooldowns;

namespace Islewright.Units.Brains;

/// <summary>Lets a different quarter of the units think each frame.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 560)]
public sealed class BrainSystem : IExecuteSystem, IDisposable
{
    private const int STEP = 4;

    // How many thinkers ahead each level of what a brain step reads is fetched: the unit first, then its brain, then the
    // brain's works.
    private const int Ahead = 4;

    private readonly GameContext _game;
    private readonly ICooldownService _cooldowns;
    private readonly Group<GameEntity> _thinkers;
    private readonly List<GameEntity> _buffer = [];
    private readonly ComponentChangedHandler _onBrainChanged;
    private int _seed = -1;

    // By slot, each read once from the unit: reaching a brain through the unit's component took two more scattered reads
    // for each of thousands of units a frame. A brain that is added, replaced or removed is read again. In a struct, because
    // storing into an array of the interface itself tests the type of every brain stored.
    private KnownBrain[] _brains = [];

    public BrainSystem(GameContext game, ICooldownService cooldowns)
    {
        (_game, _cooldowns) = (game, cooldowns);
        _thinkers = game.GetGroup(GameMatcher.Brain);
        _onBrainChanged = (entity, _, _, _) => Forget(entity);
        game.WatchComponent(GameComponentsLookup.Brain, _onBrainChanged);
    }

    public void Execute()
    {
        _seed = (_seed + 1) % STEP;

        var units = _thinkers.GetEntities(_buffer);
        for (var i = (STEP - _seed) % STEP; i < units.Count; i += STEP)
        {
            Prefetch(units, i);
            // A corpse is not always stopped: a dead unit's landing animation restarts its brain.
            if (units[i] is { isBrainStopped: false, isDead: false, isDestroyed: false } unit)
                BrainOf(unit).Execute();
        }
    }

    public void Dispose() => _game.UnwatchComponent(GameComponentsLookup.Brain, _onBrainChanged);

    private IBrain BrainOf(GameEntity unit)
    {
        if (unit.Slot >= _brains.Length)
            Array.Resize(ref _brains, Math.Max(64, unit.Slot * 2));
        ref var known = ref _brains[unit.Slot];
        if (known.Brain is null)
            known = new KnownBrain(unit.brain.Value);
        return known.Brain!;
    }

    private void Forget(Entity entity)
    {
        if (entity.Slot < _brains.Length)
            _brains[entity.Slot] = default;
    }

    // Thousands of units, each brain, its works and its unit's memory anywhere in memory: fetched a few thinkers ahead, their
    // misses overlap. Each level is found through the one fetched a step before: the unit; its brain and where it keeps its
    // memory, its identity, by which its cooldowns are found, and its vision, which weighing searches; the brain's works,
    // those three components and the holder of the unit's cooldowns, which a waiting unit asks at every step; then a
    // thinker apart, as one thinker's step is time enough for a miss, the vision, its snapshot and the snapshot's cells, and
    // the works themselves, the holder's timers and the memory's list, and the list's entries.
    private void Prefetch(List<GameEntity> units, int i)
    {
        if (i + 3 * STEP * Ahead < units.Count)
            units[i + 3 * STEP * Ahead].Prefetch();
        if (i + 2 * STEP * Ahead < units.Count && units[i + 2 * STEP * Ahead] is var far && far.Slot < _brains.Length)
        {
            CacheHint.Fetch(_brains[far.Slot].Brain);
            far.PrefetchCell(GameComponentsLookup.Memory);
            far.PrefetchCell(GameComponentsLookup.Uid);
            far.PrefetchCell(GameComponentsLookup.Vision);
        }

        if (i + STEP * Ahead < units.Count && units[i + STEP * Ahead] is var near && near.Slot < _brains.Length)
        {
            _brains[near.Slot].Brain?.Prefetch();
            near.PrefetchComponent(GameComponentsLookup.Memory);
            near.PrefetchComponent(GameComponentsLookup.Uid);
            near.PrefetchComponent(GameComponentsLookup.Vision);
            _cooldowns.FetchHolder(near);
        }

        if (i + 2 * STEP < units.Count && units[i + 2 * STEP] is var next && next.Slot < _brains.Length)
        {
            _brains[next.Slot].Brain?.PrefetchWorks();
            _cooldowns.FetchTimers(next);
            if (next.FindComponent(GameComponentsLookup.Memory) is MemoryComponent memory)
                CacheHint.Fetch(memory.Value);
        }

        VisionContext.FetchAhead(At(units, i + STEP), At(units, i + 2 * STEP), At(units, i + 3 * STEP));
        if (i + STEP < units.Count && units[i + STEP].FindComponent(GameComponentsLookup.Memory) is MemoryComponent soon)
            FetchEntries(soon.Value);
    }

    private static GameEntity? At(List<GameEntity> units, int i) => i < units.Count ? units[i] : null;

    // The list's storage, not the list: its length and first entries are what the tree reads first. Taken from the list as
    // it is, since a span of it would read the storage's length, and so wait for the very line it should only ask for.
    private static void FetchEntries(List<int> memory)
    {
        var entries = NativeUtils.ExtractArrayFromList(memory);
        CacheHint.Fetch(entries);
        CacheHint.FetchElement(ref MemoryMarshal.GetArrayDataReference(entries));
    }

    private readonly record struct KnownBrain(IBrain? Brain);
}
