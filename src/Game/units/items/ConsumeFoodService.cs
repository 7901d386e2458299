using Islewright.Tools.Effects;

namespace Islewright.Units.Items;

public interface IConsumeFoodService
{
    /// <summary>Eats of the owner's food, no more than there is or than fits. A meal passes the plague either way.</summary>
    void ConsumeFood(Uid consumer, Uid owner, int amount);
}

public sealed class ConsumeFoodService(GameContext game, IItemService itemService, IPlagueService plagueService)
    : IConsumeFoodService
{
    public void ConsumeFood(Uid consumer, Uid owner, int amount)
    {
        // Hunger counts how full the eater is.
        var eater = game.GetEntityWithUid(consumer)!;
        var room = eater.maxHunger.Value - eater.hunger.Value;
        var eaten = itemService.ConsumeItem(owner, new ItemVo(EItemType.Food, Math.Min(amount, room)));
        if (eaten == 0)
            return;

        plagueService.Spread(consumer, owner);
        eater.ReplaceHunger(eater.hunger.Value + eaten);
    }
}
