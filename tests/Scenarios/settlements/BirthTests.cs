using Islewright.Devtools.Harness;
using Islewright.Units.Items;

namespace Islewright.Scenarios.Settlements;

public sealed class BirthTests : ATownTest
{
    private const float UnitPass = 1f;

    [Fact]
    public void Birth_with_part_of_its_price_eaten_waits_until_the_stock_holds_it_again()
    {
        var town = FoundTown(people: 2);
        Wait(UnitPass);
        var food = Missing(town);
        Assert.True(food > 100, "a birth is planned");

        Give(town, EItemType.Food, food);
        TestUtils.Get<IItemService>().ConsumeItem(town.uid.Value, new ItemVo(EItemType.Food, 100));
        Wait(3f);
        Assert.Equal((0, 2), (town.born.Value, town.population.Value));

        Give(town, EItemType.Food, 100);
        WaitUntil("the child is born", () => town.born.Value == 1, seconds: 3f);
    }

    private static int Missing(SettlementEntity town) =>
        BotOf(town).RequiredItems.Find(need => need.ItemType == EItemType.Food)?.Count ?? 0;
}
