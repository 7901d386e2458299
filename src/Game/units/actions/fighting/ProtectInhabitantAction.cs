using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Fighting the people of any other settlement on sight.</summary>
public sealed class ProtectInhabitantAction(IBehaviourTreeFactory trees, IWeightHelpingService weights) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.ProtectInhabitant;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.PROTECT_INHABITANT;

    public override float GetWeight(GameEntity entity) =>
        entity.hasSettlement && weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, IsStranger)
            ? ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT
            : Unwanted;

    private static bool IsStranger(GameEntity unit, GameEntity seen) =>
        !seen.isDead && seen.hasSettlement && seen.settlement.Uid != unit.settlement.Uid;
}
