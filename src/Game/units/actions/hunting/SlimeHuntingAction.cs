/*
 * Makes slimes hunt living prey at a fixed weight of 300, without regard to hunger.
 */
using Islewright.Units.Actions;
using Islewright.Units.Config;
using Islewright.Units.Slimes;

namespace Game.Ai.Actions.Impls;

/// <summary>Slimes of every size hunt what a big one would eat.</summary>
public sealed class SlimeHuntingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights, IMayConsumedDatabase diets)
    : ASightTreeAction(trees, weights)
{
    private const float Appetite = 300;

    public override EActionType Type => EActionType.SlimeHunting;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_NORMAL;

    /// <summary>
    /// The diet asked for is that of AcidSlimeBig, not the viewer's, so a small slime seeks the
    /// same prey. Slimes are ruled out first, whatever that diet says.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        !seen.isDead && !AcidSlimes.IsSlime(seen) && diets.CanConsume(EObjectType.AcidSlimeBig, seen.objectType.Value);

    protected override float WeightOnSight(GameEntity entity) => Appetite;
}
