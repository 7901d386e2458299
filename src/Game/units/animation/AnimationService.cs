/*
 * Picks the strategy for the unit's kind, asks it for the animation of the current task, and
 * stores the answer on the unit.
 */
using Islewright.Units.State;

namespace Islewright.Units.Animation;

public interface IAnimationService
{
    /// <summary>Has the unit play the animation of its task.</summary>
    void UpdateAnimation(GameEntity entity);
}

public sealed class AnimationService(
    List<IChangeAnimationByTaskStrategy> strategies,
    DefaultChangeAnimationByTaskStrategy.Factory defaultFactory) : IAnimationService
{
    private readonly IChangeAnimationByTaskStrategy _default = defaultFactory.Create();

    /// <summary>
    /// Replaced only when different, because UpdateMovingAnimationSystem reacts to changes of the
    /// animation and calls back here.
    /// </summary>
    public void UpdateAnimation(GameEntity entity) => entity.ReplaceAnimationIfNotEqual(GetAnimation(entity));

    private string GetAnimation(GameEntity entity) =>
        StrategyFor(entity.objectType.Value).GetAnimation(entity.task.Value, entity);

    /// <summary>
    /// The first strategy of the kind wins; kinds without one get the default.
    /// </summary>
    private IChangeAnimationByTaskStrategy StrategyFor(EObjectType type)
    {
        foreach (var strategy in strategies)
        {
            if (strategy.ObjectType == type)
                return strategy;
        }

        return _default;
    }
}
