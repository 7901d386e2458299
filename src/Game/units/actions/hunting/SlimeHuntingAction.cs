using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Config;
using Islewright.Units.Slimes;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Slimes of every size hunt what a big one would eat.</summary>
public sealed class SlimeHuntingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights, IMayConsumedDatabase diets)
    : ATreeAction(trees)
{
    private const float Appetite = 300;

    private readonly SightCondition _isPrey = (_, seen) =>
        !seen.isDead && !AcidSlimes.IsSlime(seen) && diets.CanConsume(EObjectType.AcidSlimeBig, seen.objectType.Value);

    public override EActionType Type => EActionType.SlimeHunting;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_NORMAL;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, _isPrey) ? Appetite : Unwanted;
}
