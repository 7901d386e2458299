using Islewright.Units.Actions;
using Islewright.Units.Brains;

namespace Islewright.Units.Creation;

public interface IBrainRecycler
{
    /// <summary>A new brain for a unit of a loaded world: one that a unit of the world given up last had, if any is left.</summary>
    Brain Take(GameEntity entity);

    /// <summary>A work of <paramref name="action"/> as it would be made new, from a brain that was taken; null if none has one.</summary>
    Work? TakeWork(IAction action);
}

/// <summary>
/// Keeps the brains of the units of a world that is given up, for the units of the world loaded next, together with the works
/// that their kinds always have. A crowd's brains and works are tens of thousands of objects that would be made anew at once.
/// </summary>
public sealed class BrainRecycler(GameContext game, ITimeProvider time) : IBrainRecycler, IResetable
{
    private readonly Group<GameEntity> _thinkers = game.GetGroup(GameMatcher.Brain);
    private readonly Stack<Brain> _spare = [];
    private readonly Dictionary<IAction, Stack<Work>> _spareWorks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Work> _restarted = [];

    public Brain Take(GameEntity entity)
    {
        if (!_spare.TryPop(out var brain))
            return new Brain(entity, time);

        // Only now, once the world given up is gone: its destruction may still have ended a work of this brain.
        brain.Reuse(entity, _restarted);
        foreach (var work in _restarted)
            SpareWorksOf(work.Action).Push(work);
        _restarted.Clear();
        return brain;
    }

    public Work? TakeWork(IAction action) =>
        _spareWorks.TryGetValue(action, out var works) && works.TryPop(out var work) ? work : null;

    /// <summary>Runs before the world's entities are destroyed, while its units still hold their brains.</summary>
    public void Reset()
    {
        // Whichever world was larger is kept, so that a new world between a crowd and its load leaves the crowd's brains here.
        if (_thinkers.Count < _spare.Count)
            return;

        _spare.Clear();
        foreach (var works in _spareWorks.Values)
            works.Clear();
        foreach (var thinker in _thinkers)
        {
            if (thinker.brain.Value is Brain brain)
                _spare.Push(brain);
        }
    }

    private Stack<Work> SpareWorksOf(IAction action)
    {
        if (!_spareWorks.TryGetValue(action, out var works))
            _spareWorks[action] = works = [];
        return works;
    }
}
