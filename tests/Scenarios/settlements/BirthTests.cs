using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;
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

    /// <summary>Planned while the town had room, the birth is paid for only after the last bed is taken.</summary>
    [Fact]
    public void Birth_planned_before_the_town_filled_up_waits_for_a_house()
    {
        var town = FoundTown(people: 4);
        WaitUntil("a birth is planned", () => BotOf(town).WorkActions.Values.OfType<UnitProduceWorkAction>().Any());
        Settle(32, 31);

        Give(town, EItemType.Food, 1000);
        Wait(5f);

        Assert.Equal((0, 5), (town.born.Value, town.population.Value));
    }

    /// <summary>A proposal would tie up the price of somebody the town cannot house.</summary>
    [Fact]
    public void Full_town_plans_no_birth()
    {
        var town = FoundTown(people: 5);

        // What was proposed while the last settler was on his way is turned into works by the next pass.
        Wait(UnitPass);
        for (var frame = 0; frame < 60; frame++)
        {
            Wait(1f / 30f);
            Assert.DoesNotContain(BotOf(town).ProductionActions, proposal => proposal is UnitProductionAction);
        }
    }

    private static int Missing(SettlementEntity town) =>
        BotOf(town).RequiredItems.Find(need => need.ItemType == EItemType.Food)?.Count ?? 0;
}
