/*
 * Finds a task builder by its exact name; the first match wins, and null means there is none.
 */
using Game.Ai.Tasks;

namespace Game.Ai.Impls.Builders;

public interface ITaskBuildersLibrary
{
    ITaskBuilder? Get(string name);
}

public sealed class TaskBuildersLibrary(List<ITaskBuilder> taskBuilders) : ITaskBuildersLibrary
{
    public ITaskBuilder? Get(string name) => taskBuilders.Find(builder => builder.Name == name);
}
