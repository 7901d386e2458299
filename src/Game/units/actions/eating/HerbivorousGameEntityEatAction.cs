using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Config;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Eating a plant, which every grazer likes better than grass.</summary>
public sealed class HerbivorousGameEntityEatAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets) : ATreeAction(trees)
{
    private readonly SightCondition _isFood = (unit, plant) => diets.CanConsume(unit.objectType.Value, plant.objectType.Value);

    public override EActionType Type => EActionType.HerbivorousGameEntityEating;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.FIND_HERBIVOROUS_GAME_ENTITY_FOOD;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Plants, _isFood)
            ? weights.GetNormalizedHungerWeight(entity) * ConstantValues.WeightCoefficients.HERBIVORES_GAME_ENTITY_EATING
            : Unwanted;
}
