/*
 * Makes zombies want to attack living prey in sight at a constant weight, passing over victims
 * that already have enough enemies.
 */
using Game.Ai.Tasks.Impls.Find.Food;
using Islewright.Units.Actions;
using Islewright.Units.Config;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>Going after the living, hungry or not.</summary>
public sealed class ZombieHuntingAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets,
    GameContext game) : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.ZombieHunting;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.ZOMBIE_ATTACK;

    /// <summary>
    /// A victim with MaxHorde enemies is no longer sought, which spreads a horde over several
    /// victims. The limit is taken from ZombieFindVictimTask, so both use one number.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        !seen.isDead
        && diets.CanConsume(EObjectType.Zombie, seen.objectType.Value)
        && game.GetEnemiesCount(seen) < ZombieFindVictimTask.MaxHorde;

    protected override float WeightOnSight(GameEntity entity) => ConstantValues.WeightCoefficients.ZOMBIE_HUNTING_NORMAL;
}
