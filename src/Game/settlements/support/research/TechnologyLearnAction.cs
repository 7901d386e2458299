namespace Islewright.Settlements.Support.Research;

/// <summary>A running learning, which disposing takes off the scheduler.</summary>
public sealed class TechnologyLearnAction(TechnologyLearnSchedule learnSchedule, IDisposable schedulerHandle) : IDisposable
{
    public TechnologyLearnSchedule LearnSchedule => learnSchedule;

    public void Dispose()
    {
        learnSchedule.Dispose();
        schedulerHandle.Dispose();
    }
}
