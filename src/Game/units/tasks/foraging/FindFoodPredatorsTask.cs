using Islewright.Units.Config;
using Islewright.Units.Items;

namespace Game.Ai.Tasks.Impls.Find.Food;

/// <summary>Takes the nearest creature that is on the hunter's menu.</summary>
public class FindFoodPredatorsTask(GameContext game, IItemService items, IMayConsumedDatabase diets)
    : FindAnyAnimalFoodTask(game, items)
{
    public override string Name => "find predator food";

    protected override bool TargetFilter(GameEntity target, GameEntity executor) =>
        diets.CanConsume(executor.objectType.Value, target.objectType.Value);
}
