/*
 * Gives a request queue its place in the frame: each Execute carries out the executor's requests.
 */
namespace Islewright.Runtime.Systems;

public abstract class ARequestExecuteSystem<TRequestExecutor>(TRequestExecutor executor) : IExecuteSystem
    where TRequestExecutor : IRequestable
{
    public virtual void Execute() => executor.ExecuteRequests();
}
