using Ecs.Game.Components.Ai;
using Islewright.Units.Actions;
using Islewright.Units.Brains;

namespace Islewright.Units.Creation;

public interface IBrainRecycler
{
    /// <summary>A new brain for a unit: one that a unit that is gone last had, if any is left.</summary>
    Brain Take(GameEntity entity);

    /// <summary>A work of <paramref name="action"/> as it would be made new, from a brain that was taken; null if none has one.</summary>
    Work? TakeWork(IAction action);

    /// <summary>An empty memory for a unit's behaviour trees: one that a unit that is gone last had, if any is left.</summary>
    List<int> TakeMemory();
}

/// <summary>
/// Keeps the brains of the units that are gone, for the units that come next, together with the works that their kinds
/// always have and the memories of their trees. A crowd's brains and works are tens of thousands of objects that a load
/// would make anew at once, and those of every newborn would live on into the oldest generation of the heap, to be
/// collected only with all of it.
/// </summary>
public sealed class BrainRecycler : IBrainRecycler, IResetable, IDisposable
{
    private readonly GameContext _game;
    private readonly ITimeProvider _time;
    private readonly Group<GameEntity> _thinkers;
    private readonly ComponentChangedHandler _onBrainChanged;
    private readonly ComponentChangedHandler _onMemoryChanged;
    private readonly Stack<Brain> _spare = [];
    private readonly Stack<List<int>> _spareMemories = [];
    private readonly Dictionary<IAction, Stack<Work>> _spareWorks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Work> _restarted = [];

    // From a reset until the next unit takes a brain: the brains of the world given up are in store already, or are not kept.
    private bool _isWorldGivenUp;

    public BrainRecycler(GameContext game, ITimeProvider time)
    {
        (_game, _time) = (game, time);
        _thinkers = game.GetGroup(GameMatcher.Brain);

        // A brain and a memory leave their unit only with the unit's destruction.
        _onBrainChanged = (_, _, previous, next) =>
        {
            if (!_isWorldGivenUp && next is null && previous is BrainComponent { Value: Brain brain })
                _spare.Push(brain);
        };
        _onMemoryChanged = (_, _, previous, next) =>
        {
            if (!_isWorldGivenUp && next is null && previous is MemoryComponent { Value: { } memory })
                _spareMemories.Push(memory);
        };
        game.WatchComponent(GameComponentsLookup.Brain, _onBrainChanged);
        game.WatchComponent(GameComponentsLookup.Memory, _onMemoryChanged);
    }

    public Brain Take(GameEntity entity)
    {
        _isWorldGivenUp = false;
        if (!_spare.TryPop(out var brain))
            return new Brain(entity, _time);

        // A loaded crowd takes its brains one unit after another, each long out of the cache: the next is fetched now.
        if (_spare.TryPeek(out var next))
            CacheHint.Fetch(next);

        // Only now, once its unit is gone: the destruction may still have ended a work of this brain.
        brain.Reuse(entity, _restarted);
        foreach (var work in _restarted)
            SpareWorksOf(work.Action).Push(work);
        _restarted.Clear();
        return brain;
    }

    public Work? TakeWork(IAction action) =>
        _spareWorks.TryGetValue(action, out var works) && works.TryPop(out var work) ? work : null;

    public List<int> TakeMemory()
    {
        if (!_spareMemories.TryPop(out var memory))
            return [];

        if (_spareMemories.TryPeek(out var next))
            CacheHint.Fetch(next);

        memory.Clear();
        return memory;
    }

    /// <summary>Runs before the world's entities are destroyed, while its units still hold their brains.</summary>
    public void Reset()
    {
        _isWorldGivenUp = true;

        // Whichever world was larger is kept, so that a new world between a crowd and its load leaves the crowd's brains here.
        if (_thinkers.Count < _spare.Count)
            return;

        _spare.Clear();
        _spareMemories.Clear();
        foreach (var works in _spareWorks.Values)
            works.Clear();
        foreach (var thinker in _thinkers)
        {
            if (thinker.brain.Value is Brain brain)
                _spare.Push(brain);
            if (thinker.hasMemory)
                _spareMemories.Push(thinker.memory.Value);
        }
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Brain, _onBrainChanged);
        _game.UnwatchComponent(GameComponentsLookup.Memory, _onMemoryChanged);
    }

    private Stack<Work> SpareWorksOf(IAction action)
    {
        if (!_spareWorks.TryGetValue(action, out var works))
            _spareWorks[action] = works = [];
        return works;
    }
}
