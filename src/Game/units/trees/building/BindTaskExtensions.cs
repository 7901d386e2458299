using Game.Ai.Impls.Builders;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks;

public static class BindTaskExtensions
{
    /// <summary>Makes a leaf available to the trees, under its name.</summary>
    public static void BindTask<T>(this Container container) where T : class, ITask
    {
        container.BindInterfacesAndSelf<T>().OnlyFor<TaskBuilder<T>>();
        container.BindInterfaces<TaskBuilder<T>>();
    }
}
