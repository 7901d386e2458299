using Islewright.Tools.Effects;
using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Game.Ai.Actions.Impls;

/// <summary>A maddened unit attacks whoever is nearest, before all else.</summary>
public sealed class MadnessAction(IBehaviourTreeFactory trees, IEffectService effects) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.Madness;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.MADNESS;

    public override float GetWeight(GameEntity entity) =>
        effects.HasEffect(entity.uid.Value, EEffectType.Madness) ? 10000 : Unwanted;
}
