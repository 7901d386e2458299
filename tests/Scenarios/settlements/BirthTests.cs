using Islewright.Devtools.Harness.Steps;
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

    /// <summary>The main hut houses five, and every hut five more.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void Full_town_has_no_birth_until_a_house_is_built(int huts, int births)
    {
        var town = FoundTown(people: 5);
        for (var hut = 0; hut < huts; hut++)
            Build(EObjectType.HumanHut, 26 + 4 * hut, 26, town);

        Give(town, EItemType.Food, 1000);
        Wait(5f);

        Assert.Equal((births, 5 + births), (town.born.Value, town.population.Value));
        Assert.InRange(town.population.Value, 0, town.maxPopulation.Value);
    }

    private static int Missing(SettlementEntity town) =>
        BotOf(town).RequiredItems.Find(need => need.ItemType == EItemType.Food)?.Count ?? 0;
}
