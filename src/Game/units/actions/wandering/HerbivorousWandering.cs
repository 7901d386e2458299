using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>The idle roaming of any wild creature.</summary>
public sealed class HerbivorousWandering(IBehaviourTreeFactory trees) : AWanderingAction(trees)
{
    public override EActionType Type => EActionType.HerbivorousWandering;
    protected override string TreeName => TreeNames.HERBIVOROUS_WANDERING;
}
