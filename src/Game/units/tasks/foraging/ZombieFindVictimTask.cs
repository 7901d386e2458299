/*
 * Picks a zombie's victim by the predators' diet rule, and passes over those already beset by
 * enough enemies.
 */
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Find.Food;

public sealed class ZombieFindVictimTask(GameContext game, IItemService items, IMayConsumedDatabase diets)
    : FindFoodPredatorsTask(game, items, diets)
{
    /// <summary>How many zombies go after one victim.</summary>
    public const int MaxHorde = (int)ConstantValues.Unit.ZOMBIE_MAX_ATTACK_COUNT + 1;

    public override string Name => "zombie find victim";

    /// <summary>
    /// The limit is strict: a victim whose enemy count has reached MaxHorde is refused.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) =>
        base.TargetFilter(target, executor) && Game.GetEnemiesCount(target) < MaxHorde;
}
