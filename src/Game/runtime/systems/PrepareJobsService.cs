namespace Islewright.Runtime.Systems;

/// <summary>
/// Work that is worth running once on a dummy input, so that its first real run is not the one that compiles it.
/// </summary>
public interface IPrepareJob
{
    void PrepareJob();
}

public sealed class PrepareJobsService(List<IPrepareJob> prepareJobs) : IInitializable
{
    public void Initialize()
    {
        foreach (var job in prepareJobs)
            job.PrepareJob();
    }
}
