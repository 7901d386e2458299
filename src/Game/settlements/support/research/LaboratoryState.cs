/*
 * Tracks who works in a laboratory and whether it is busy. SetLearnAction makes it busy and
 * listens for the learning to complete or be disposed; either one leads to OnLearnComplete, which
 * frees it again.
 */
using System.Reactive.Disposables;

namespace Islewright.Settlements.Support.Research;

/// <summary>A laboratory's scientists and what it is learning. Disposing it breaks the learning off.</summary>
public sealed class LaboratoryState(GameEntity laboratoryEntity) : IDisposable
{
    private readonly CompositeDisposable _disposables = [];
    private readonly HashSet<GameEntity> _scientists = [];
    private TechnologyLearnAction? _learnAction;

    public GameEntity LaboratoryEntity { get; } = laboratoryEntity;
    public bool IsFree => _learnAction is null;

    public void AddScientist(GameEntity entity) => _scientists.Add(entity);

    public void RemoveScientist(GameEntity entity) => _scientists.Remove(entity);

    /// <summary>
    /// A set holds the scientists, so one added twice counts once.
    /// </summary>
    public int GetScienceForce() => _scientists.Count;

    public void SetLearnAction(TechnologyLearnAction action)
    {
        _learnAction = action;
        _disposables.Add(action.LearnSchedule.LearnComplete.Subscribe(_ => OnLearnComplete()));
        _disposables.Add(action.LearnSchedule.Disposed.Subscribe(_ => OnLearnComplete()));
    }

    /// <summary>
    /// Disposing the action disposes its schedule, whose notice comes back to OnLearnComplete.
    /// </summary>
    public void Dispose() => _learnAction?.Dispose();

    private void OnLearnComplete()
    {
        _learnAction = null;
        // Clear ends both subscriptions but leaves the collection usable for the next learning,
        // which Dispose would not.
        _disposables.Clear();
    }
}
