using Islewright.Units.State;

namespace Islewright.Units.Animation;

/// <summary>Which animation shows a task, for one kind of unit.</summary>
public interface IChangeAnimationByTaskStrategy
{
    EObjectType ObjectType { get; }

    string GetAnimation(ETaskType task, GameEntity entity);
}
