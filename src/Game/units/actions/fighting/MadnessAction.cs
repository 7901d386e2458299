/*
 * Lets the madness effect take over a unit's choice of work: the weight is 10000 while the effect
 * service reports the effect on the unit's uid, and Unwanted as soon as it does not.
 */
using Islewright.Tools.Effects;
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>A maddened unit attacks whoever is nearest, before all else.</summary>
public sealed class MadnessAction(IBehaviourTreeFactory trees, IEffectService effects) : ATreeAction(trees)
{
    private const float AboveAll = 10000;

    public override EActionType Type => EActionType.Madness;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.MADNESS;

    public override float GetWeight(GameEntity entity) =>
        effects.HasEffect(entity.uid.Value, EEffectType.Madness) ? AboveAll : Unwanted;
}
