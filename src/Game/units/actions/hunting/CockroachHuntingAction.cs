/*
 * Sends cockroaches after living units of other kinds at a fixed weight of 300, which no hunger
 * enters. It runs the same tree as PredatorHuntingExtremeAction.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>Cockroaches hunt whatever is not a cockroach.</summary>
public sealed class CockroachHuntingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ASightTreeAction(trees, weights)
{
    private const float Appetite = 300;

    /// <summary>
    /// The kinds that spare each other. A cockroach kind left out of this list would be hunted by
    /// the rest.
    /// </summary>
    private static readonly EObjectType[] Cockroaches =
        [EObjectType.AncientCockroachBig, EObjectType.AncientCockroachNormal, EObjectType.AncientCockroachSmall];

    public override EActionType Type => EActionType.CockroachHunting;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_EXTREME;

    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        !seen.isDead && !Cockroaches.Contains(seen.objectType.Value);

    protected override float WeightOnSight(GameEntity entity) => Appetite;
}
