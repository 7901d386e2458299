namespace Islewright.Runtime.Systems;

/// <summary>A service that queues requests and carries them out at a fixed place in the frame.</summary>
public interface IRequestable
{
    void ExecuteRequests();
}

public interface IRequestable<in TData> : IRequestable
{
    void AddRequest(TData data);
}
