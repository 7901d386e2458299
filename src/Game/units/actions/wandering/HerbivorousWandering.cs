using Islewright.Units.Actions;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>What any wild creature does when it wants nothing else.</summary>
public sealed class HerbivorousWandering(IBehaviourTreeFactory trees) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.HerbivorousWandering;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.HERBIVOROUS_WANDERING;

    public override float GetWeight(GameEntity entity) => Pastime;
}
