using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Bot.Works;
using Islewright.Units.Config;

namespace Islewright.Scenarios.Settlements;

public sealed class TownGrowthTests : ATownTest
{
    private const float TenMinutes = 600f;
    private const float TwentyMinutes = 1200f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_lone_founders_build_farm_grow_and_go_to_war(int seed)
    {
        Seed = seed;
        Start(96, ETileType.Forest, keepPlants: true);
        SettlementEntity[] towns = [TownOf(Settle(28, 48)), TownOf(Settle(68, 48))];

        var missing = towns.SelectMany(Milestones).ToList();
        for (var time = 0f; time < TwentyMinutes && missing.Count > 0; time++)
        {
            Wait(1f);
            missing.RemoveAll(milestone => milestone.IsReached());
        }

        Assert.Empty(missing.Select(milestone => milestone.Name));
        WaitUntil("a settler falls in battle", () => towns.Any(HasKilled), seconds: 300f);
    }

    /// <summary>
    /// A lone founder's needs all weigh the same, so which of them it is first sent for is down to the sort. Whichever it
    /// is, the founder must come back from it and see to the rest.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Wood)]
    [InlineData(EItemType.Food)]
    public void Lone_founder_first_sent_for_either_need_has_a_town_of_ten_within_ten_minutes(EItemType first)
    {
        Start(96, ETileType.Forest, keepPlants: true);
        var founder = Settle(48, 48);
        var town = TownOf(founder);

        // Given as the bot gives it, before the bot's own first pass: a founder with an order is not idle, and is not sent again.
        Assert.False(founder.hasAction);
        Assert.True(TestUtils.Get<IItemsManager>().CollectItem(BotOf(town), founder, first));
        WaitUntil("the town holds ten", () => town.population.Value >= 10, seconds: TenMinutes);
    }

    /// <summary>
    /// Reservations are served oldest first, so the price of a warrior planned at the founding would take all the wood of
    /// the houses planned after it; a young town that the neighbour raids would never build its second one.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Town_plans_a_warrior_only_once_it_holds_enough_people(int beyondTheMark, bool plans)
    {
        var people = UnitBehaviourParametersDatabase.Load(ContentLibrary.Shipped).GetBehaviour(EObjectType.HumanWarrior)
            .MinPopulation + beyondTheMark;
        var town = FoundTown(people);

        // Room for one more, since a full town plans nobody.
        for (var hut = 0; hut < people / 5; hut++)
            Build(EObjectType.HumanHut, 20 + 4 * hut, 24, town);
        Wait(2f);

        Assert.True(town.population.Value < town.maxPopulation.Value);
        Assert.Equal(plans, BotOf(town).WorkActions.Values.OfType<UnitProduceWorkAction>()
            .Any(work => work.ProductionAction.ObjectType == EObjectType.HumanWarrior));
    }

    private static IEnumerable<(string Name, Func<bool> IsReached)> Milestones(SettlementEntity town) =>
    [
        ("main hut", () => HasCompleted(town, EObjectType.HumanMainHut)),
        ("wheat", () => GrowsWheat(town)),
        ("birth", () => Members(town, EObjectType.Human).Length > 1),
        ("hut", () => HasCompleted(town, EObjectType.HumanHut)),
        ("warrior", () => Members(town, EObjectType.HumanWarrior).Length > 0),
    ];

    // There is nobody but settlers on the map.
    private static bool HasKilled(SettlementEntity town) =>
        Members(town, EObjectType.HumanWarrior).Any(warrior => warrior.kills.Value > 0);
}
