/*
 * Checks how a town's bot carries its stock demands and works through loading, growth and
 * research. The tests found a town, let game time pass so that the bot's passes run, and then read
 * RequiredItems and WorkActions from its context. Demand is compared before and after an event, so
 * the tests depend on a pass having finished before the first reading.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Processors;
using Islewright.Settlements.Support.Research;

namespace Islewright.Scenarios.Settlements;

public sealed class BotTests : ATownTest
{
    private const float FoodPass = 4f;

    [Fact]
    public void Load_leaves_nothing_of_the_old_bot_to_meet_the_same_town_again()
    {
        var town = FoundTown(people: 2);
        Wait(FoodPass);
        // Held across the load on purpose: the assertions below watch this stale context for
        // changes, while the reloaded town has the same uid and could still reach it.
        var oldBot = BotOf(town);
        var (missingFood, missingWood) = (Missing(oldBot, EItemType.Food), Missing(oldBot, EItemType.Wood));

        SaveAndLoad();
        town = Assert.Single(Towns);
        Assert.Equal(oldBot.SettlementUid, town.uid.Value);

        // The old bot's listener would hear of this wood.
        Give(town, EItemType.Wood, 1);
        Assert.Equal(missingWood, Missing(oldBot, EItemType.Wood));

        // The next food pass would release the old buffer, had it been kept.
        Wait(FoodPass);
        Assert.Equal(missingFood, Missing(oldBot, EItemType.Food));
    }

    [Fact]
    public void Food_buffer_follows_the_population()
    {
        var town = FoundTown(people: 2);
        Wait(FoodPass);
        var missing = Missing(BotOf(town), EItemType.Food);

        Settle(32, 31);
        Wait(FoodPass);

        // One more settler raises the demand by exactly one FOOD_PER_UNIT, with no food given in
        // between.
        Assert.Equal(missing + FoodBufferBotProcessor.FOOD_PER_UNIT, Missing(BotOf(town), EItemType.Food));
    }

    [Fact]
    public void Town_that_is_made_to_research_saves_up_and_keeps_its_laboratory_busy_until_the_points_are_earned()
    {
        var town = FoundTown(people: 2);
        var laboratories = TestUtils.Get<ISettlementLaboratoryService>();
        var laboratory = Build(EObjectType.HumanStrawLaboratory, 40, 32, town);
        foreach (var settler in Members(town, EObjectType.Human))
            laboratories.AddLaboratoryScientist(town.uid.Value, laboratory, settler);

        // The game itself does not run this processor.
        var research = TestUtils.Container.Create<TechnologyProduceSettlementBotProcessor>();
        // Runs the processor in the Steps phase until the test ends, when disposal takes it off
        // the loop.
        using var running = Stage.Loop.On(FramePhase.Steps, () => research.Execute([BotOf(town)]));
        Wait(1f);
        var work = Assert.Single(BotOf(town).WorkActions.Values.OfType<TechnologyProduceWorkAction>());
        Assert.False(work.InProgress);

        // Giving exactly the missing wood is what lets the planned work start.
        Give(town, EItemType.Wood, Missing(BotOf(town), EItemType.Wood));
        WaitUntil("the learning starts", () => work.InProgress, seconds: 1f);
        // Waits until two seconds short of half the points, counted in seconds: a cost of 20 would
        // mean 8 seconds. The work must still be open then, and gone within the 3 seconds that
        // follow.
        Wait(TestUtils.Get<ITechnologyService>().GetTechnologySciencePoints(ETechnologyType.TestA) / 2f - 2f);
        Assert.False(work.IsComplete);
        WaitUntil("the work is cleared away", () => !BotOf(town).WorkActions.Values.Contains(work), seconds: 3f);
    }

    /// <summary>
    /// An item without an entry in RequiredItems counts as zero missing.
    /// </summary>
    private static int Missing(SettlementBotContext bot, EItemType type) =>
        bot.RequiredItems.Find(need => need.ItemType == type)?.Count ?? 0;
}
