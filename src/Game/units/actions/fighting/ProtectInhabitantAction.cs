/*
 * Makes a unit that has a settlement want to fight when it sees a living unit of a different
 * settlement. MayWant limits who may want this, IsSought picks the targets, and the weight is a
 * constant.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>Fighting the people of any other settlement on sight.</summary>
public sealed class ProtectInhabitantAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.ProtectInhabitant;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.PROTECT_INHABITANT;

    protected override bool MayWant(GameEntity entity) => entity.hasSettlement;

    /// <summary>
    /// The viewer's settlement is read unchecked, so this relies on MayWant having held for the
    /// viewer; a unit without a settlement is not sought.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        !seen.isDead && seen.hasSettlement && seen.settlement.Uid != viewer.settlement.Uid;

    protected override float WeightOnSight(GameEntity entity) => ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT;
}
