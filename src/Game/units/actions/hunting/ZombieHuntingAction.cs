using Game.Ai.Tasks.Impls.Find.Food;
using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Config;
using Islewright.Units.State;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Going after the living, hungry or not.</summary>
public sealed class ZombieHuntingAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets,
    GameContext game) : ATreeAction(trees)
{
    private readonly SightCondition _isVictim = (_, seen) =>
        !seen.isDead
        && diets.CanConsume(EObjectType.Zombie, seen.objectType.Value)
        && game.GetEnemiesCount(seen) < ZombieFindVictimTask.MaxHorde;

    public override EActionType Type => EActionType.ZombieHunting;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.ZOMBIE_ATTACK;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, _isVictim)
            ? ConstantValues.WeightCoefficients.ZOMBIE_HUNTING_NORMAL
            : Unwanted;
}
