using Islewright.Units.Actions;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Actions.Impls;

/// <summary>An action that runs a named behaviour tree over the unit's memory.</summary>
public abstract class ATreeAction : IAction
{
    /// <summary>The weight of an action that has nothing to act on: below wandering, which never fails.</summary>
    protected const float Unwanted = ConstantValues.WeightCoefficients.DO_NOT_EXECUTABLE;

    private readonly IBehaviourTree _tree;

    protected ATreeAction(IBehaviourTreeFactory trees) => _tree = trees.Create(TreeName);

    public abstract EActionType Type { get; }
    public abstract float Cooldown { get; }
    protected abstract string TreeName { get; }

    public abstract float GetWeight(GameEntity entity);

    public virtual bool Begin(GameEntity entity) => true;

    public ETaskStatus Execute(GameEntity entity) => _tree.Update(entity.memory.Value, entity);

    public virtual bool End(GameEntity entity)
    {
        entity.StopMove();
        return true;
    }
}
