using System.Diagnostics.CodeAnalysis;
using Ecs.Game.Components.Ai;
using Islewright.Units.Actions;
using Islewright.Units.Brains;

namespace Islewright.Units.Creation;

public interface IBrainRecycler
{
    /// <summary>
    /// A new brain for a unit: one that a unit of its kind that is gone last had, else one of another kind, if any is left.
    /// </summary>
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
    // By the kind of unit whose works they hold, so that a unit takes the brain of its own kind whenever one is left, and keeps
    // its works as they are.
    private readonly Dictionary<EObjectType, Stack<Brain>> _spare = [];
    private int _spareCount;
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
                Keep(brain);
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
        var kind = entity.hasObjectType ? entity.objectType.Value : default;
        if (!TryTakeSpare(kind, out var brain))
            return new Brain(entity, _time);

        if (brain.Kind == kind && brain.HasInbornWorks)
        {
            brain.ReuseForKin(entity);
            return brain;
        }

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
        if (_thinkers.Count < _spareCount)
            return;

        foreach (var brains in _spare.Values)
            brains.Clear();
        _spareCount = 0;
        _spareMemories.Clear();
        foreach (var works in _spareWorks.Values)
            works.Clear();
        foreach (var thinker in _thinkers)
        {
            if (thinker.brain.Value is Brain brain)
                Keep(brain);
            if (thinker.hasMemory)
                _spareMemories.Push(thinker.memory.Value);
        }
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Brain, _onBrainChanged);
        _game.UnwatchComponent(GameComponentsLookup.Memory, _onMemoryChanged);
    }

    private void Keep(Brain brain)
    {
        if (!_spare.TryGetValue(brain.Kind, out var brains))
            _spare[brain.Kind] = brains = [];
        brains.Push(brain);
        _spareCount++;
    }

    // One of the kind if any is left, else one of any other kind.
    private bool TryTakeSpare(EObjectType kind, [NotNullWhen(true)] out Brain? brain)
    {
        brain = null;
        if (_spareCount == 0)
            return false;

        if (!_spare.TryGetValue(kind, out var brains) || brains.Count == 0)
        {
            foreach (var others in _spare.Values)
            {
                if (others.Count == 0)
                    continue;
                brains = others;
                break;
            }
        }

        brain = brains!.Pop();
        _spareCount--;

        // A loaded crowd takes its brains one unit after another, each long out of the cache: the next is fetched now.
        if (brains.TryPeek(out var next))
            CacheHint.Fetch(next);
        return true;
    }

    private Stack<Work> SpareWorksOf(IAction action)
    {
        if (!_spareWorks.TryGetValue(action, out var works))
            _spareWorks[action] = works = [];
        return works;
    }
}
