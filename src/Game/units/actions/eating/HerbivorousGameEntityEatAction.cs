/*
 * Makes a unit want a plant that its diet allows, the more so the hungrier it is. ASightTreeAction
 * searches the vision and calls IsSought for what it finds there.
 */
using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Config;

namespace Game.Ai.Actions.Impls;

/// <summary>Eating a plant, which every grazer likes better than grass.</summary>
public sealed class HerbivorousGameEntityEatAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets) : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.HerbivorousGameEntityEating;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.FIND_HERBIVOROUS_GAME_ENTITY_FOOD;
    /// <summary>
    /// The default group is Units, in which no plant would be looked for.
    /// </summary>
    protected override EVisibleObjectGroup Group => EVisibleObjectGroup.Plants;

    /// <summary>
    /// The order matters: the eater's type comes first, the food's second.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        diets.CanConsume(viewer.objectType.Value, seen.objectType.Value);

    protected override float WeightOnSight(GameEntity entity) =>
        Hunger(entity) * ConstantValues.WeightCoefficients.HERBIVORES_GAME_ENTITY_EATING;
}
