using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Settlements.Support.Scheduling;

namespace Islewright.Settlements.Support.Research;

/// <summary>The progress of one laboratory towards one technology, at the pace of the scientists it has at the time.</summary>
public sealed class TechnologyLearnSchedule(int requiredPoints, LaboratoryState laboratory) : IPointScheduled, IDisposable
{
    private readonly Subject<Unit> _learnComplete = new();
    private readonly Subject<Unit> _disposed = new();

    public int RequiredPoints => requiredPoints;
    public int CurrentPoints { get; set; }
    public int Step => laboratory.GetScienceForce();
    public IObservable<Unit> LearnComplete => _learnComplete;
    public IObservable<Unit> Disposed => _disposed;

    public void OnSchedule() => _learnComplete.OnNext(Unit.Default);

    public void Dispose()
    {
        _learnComplete.OnCompleted();
        _disposed.OnNext(Unit.Default);
        _disposed.OnCompleted();
    }
}
