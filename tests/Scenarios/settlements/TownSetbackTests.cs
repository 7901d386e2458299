/*
 * Puts towns through setbacks such as fire, flood, demolition, dead settlers and vanished wood,
 * and checks that the bot's works and the town's counters follow. Most scenarios found a town,
 * wait for the bot to reach a certain state, break something directly on entities, tiles or
 * stores, and then wait for the recovery. Where shipped data has to differ, a nested wrapper
 * changes part of it and passes the rest on; it is registered before the town is founded, so that
 * the game starts with it.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Works;
using Islewright.Settlements.Core.Gardens;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Units.Actions;
using Islewright.Units.Config;
using Islewright.Units.Items;

namespace Islewright.Scenarios.Settlements;

public sealed class TownSetbackTests : ATownTest
{
    private const int Plenty = 500;

    [Fact]
    public void Burnt_barrack_is_rebuilt_and_trains_warriors_again()
    {
        WantWarriorsAtAnySize();
        var town = FoundTown(people: 6);
        var barrack = Build(EObjectType.HumanStrawBarrack, 40, 32, town);
        TestUtils.Get<IEffectService>().AddEffect(barrack.uid.Value, EEffectType.Burning);
        WaitUntil("the barrack has burnt down", () => Members(town, EObjectType.HumanStrawBarrack) is []);

        // KeepSupplied stands first and returns true, so it runs at every poll while the warrior
        // alone decides when the wait ends.
        WaitUntil("a warrior is trained", () => KeepSupplied(town) && Members(town, EObjectType.HumanWarrior) is not [], 300f);
        Assert.True(HasCompleted(town, EObjectType.HumanStrawBarrack));
    }

    [Fact]
    public void Flooded_beds_free_their_planters_and_new_ones_are_dug()
    {
        var town = FoundTown(people: 4);
        WaitUntil("somebody sets out to sow", () => Members(town, EObjectType.Human).Any(IsSowing));

        var field = Assert.Single(town.gardenBed.Value);
        Paint(field, ETileType.ShallowWater);

        // The work is held by reference from here on, so its end can still be seen if the bot
        // drops it from its list.
        var sowing = BotOf(town).WorkActions.Values.OfType<PlantWorkAction>().First();
        WaitUntil("the sower gives up", () => sowing.IsComplete, seconds: 15f);
        WaitUntil("the field is given up", () => !town.gardenBed.Value.Contains(field), seconds: 7f);
        WaitUntil("wheat grows again", () => GrowsWheat(town));
    }

    [Fact]
    public void Lost_bed_of_a_finished_field_is_the_next_to_be_dug()
    {
        var town = FoundTown(people: 1);
        var gardens = TestUtils.Get<IGardenBedSettlementService>();
        WaitUntil("a field is planned", () => town.gardenBed.Value.Count > 0);
        var field = town.gardenBed.Value[0];
        // With the bot stopped, nobody digs or sows, and the field changes only through the
        // painting below.
        StopBot(town);
        Paint(field, ETileType.GardenBed);
        // The position is of no interest. The search is run because the field is expected to count
        // as completed once it has met nothing but dug tiles.
        gardens.TryGetPosition(town, out _);
        Assert.True(field.IsCompleted);

        // Index 7 asks for a field of at least eight tiles. The others stay dug, so this tile is
        // the only right answer below.
        var lost = field.GetTile(7);
        PaintWithTool(lost, EToolType.GroundForest);

        Assert.True(gardens.TryGetPosition(town, out var next));
        Assert.Equal(lost, next);
    }

    [Fact]
    public void Founder_whose_only_foundation_is_demolished_starts_over()
    {
        Start(64, ETileType.Forest);
        var town = TownOf(Settle(32, 32));
        for (var round = 0; round < 2; round++)
        {
            // The first is caught in the very frame it is laid, before the settlement has entered it anywhere.
            WaitUntil("a foundation is laid", () => Members(town, EObjectType.HumanMainHut) is [_]);
            // In the second round the foundation stands for a moment, so its loss is also tried
            // after the settlement has had time to enter it.
            if (round > 0)
                Wait(0.1f);
            Members(town, EObjectType.HumanMainHut)[0].isDestroyed = true;
            Wait(0.1f);
            // A loss counted off without the foundation having been counted in would give -1 here,
            // and one that was not counted off would give 1.
            Assert.Equal(0, town.buildings.Value);
        }

        WaitUntil("the main hut stands", () => HasCompleted(town, EObjectType.HumanMainHut));
    }

    [Fact]
    public void Ghost_town_does_not_pile_up_works_and_forgets_beds_that_are_painted_over()
    {
        var town = FoundTown(people: 3);
        WaitUntil("a bed is dug", () => Beds(town).Count > 0);
        foreach (var settler in Members(town, EObjectType.Human))
            settler.isDestroyed = true;
        Wait(10f);
        // The baseline is taken ten seconds after the deaths, when the works have had time to
        // settle. A bot that kept adding works for nobody would exceed it within the next minute.
        var works = BotOf(town).WorkActions.Values.Count;

        Wait(60f);

        Assert.Equal((0, works), (town.population.Value, BotOf(town).WorkActions.Values.Count));
        // One planting work remains although nobody is left to do it, since there are still beds.
        // It goes only when the beds themselves are painted over below.
        Assert.Single(BotOf(town).WorkActions.Values, work => work is PlantWorkAction);

        town.gardenBed.Value.ForEach(field => Paint(field, ETileType.Sand));
        Wait(1f);
        Assert.DoesNotContain(BotOf(town).WorkActions.Values, work => work is PlantWorkAction);
    }

    [Fact]
    public void Wood_that_vanishes_from_the_store_is_struck_from_the_plans()
    {
        var town = FoundTown(people: 2);
        Give(town, EItemType.Wood, Plenty);
        // The wood is taken from the store without telling the bot, whose own pool must then come
        // down to 0 by itself.
        TestUtils.Get<IItemService>().ConsumeItem(town.uid.Value, new ItemVo(EItemType.Wood, Plenty));

        WaitUntil("the pool is cut", () => BotOf(town).AvailableItems.AmountOf(EItemType.Wood) == 0);
        // The count stays at one, so the vanished wood has paid for no further building.
        Assert.Equal(1, town.buildings.Value);
    }

    [Fact]
    public void Paid_building_without_a_site_leaves_the_workers_alone()
    {
        // The island is only 5 by 6 tiles, x 14 to 18 and y 14 to 19, and the main hut stands on
        // it. The town can thus pay for a building but has no room for it.
        Start(32, (x, y) => x is >= 14 and <= 18 && y is >= 14 and <= 19 ? ETileType.Sand : ETileType.Ocean);
        var settler = Settle(16, 14);
        var town = TownOf(settler);
        Build(EObjectType.HumanMainHut, 16, 15, town);
        Give(town, EItemType.Wood, 100);

        Wait(10f);

        Assert.Contains(BotOf(town).WorkActions.Values, work => work is BuildingProduceWorkAction && work.CanExecute());
        // The listeners may be read only if the settler has that component, hence the empty list
        // otherwise. A work among them would show that it had engaged him.
        Assert.DoesNotContain(settler.hasDeadListener ? settler.deadListener.value : [], listener => listener is IWorkAction);
    }

    [Fact]
    public void Bed_that_cannot_be_reached_does_not_keep_the_others_unsown()
    {
        var town = FoundTown(people: 1);
        var (marooned, other) = (new Vector2Short(42, 32), new Vector2Short(32, 28));
        // The water covers (39, 29) to (45, 35), which leaves three tiles of it on each side of
        // the marooned bed at (42, 32). It has to be painted before the beds, or it would wipe
        // that one out.
        Paint(new GardenBedArea(new RectPoints(39, 29, 7, 7)), ETileType.DeepOcean);
        foreach (var bed in new[] { marooned, other })
        {
            Paint(bed, ETileType.GardenBed);
            town.gardenBed.Value.Add(new GardenBedArea(new RectPoints(bed, 1, 1)) { IsCompleted = true });
        }

        WaitUntil("wheat grows", () => GrowsWheat(town), seconds: 60f);

        Assert.False(Tile(marooned.x, marooned.y).hasPlacedOnTile);
    }

    [Fact]
    public void Recruit_whose_barrack_falls_on_his_way_stays_a_worker()
    {
        var prices = UnitPricesDatabase.Load(ContentLibrary.Shipped);
        ResourceSubstitute.AddSubstitute<IUnitPricesDatabase>(new Recruiting(prices));
        WantWarriorsAtAnySize();
        var town = FoundTown(people: 3);
        // Far from the settlers, so that the recruit is still walking when the barrack falls.
        Build(EObjectType.HumanStrawBarrack, 55, 55, town);
        WaitUntil("a recruit sets out", () => Members(town, EObjectType.Human).Any(IsEnlisting));

        Members(town, EObjectType.HumanStrawBarrack)[0].isDestroyed = true;
        Wait(1f);
        Assert.DoesNotContain(Members(town, EObjectType.Human), IsEnlisting);
        // Three people and no births: the recruit was neither lost on the way nor given back as a
        // newborn.
        Assert.Equal((3, 0), (town.population.Value, town.born.Value));

        Build(EObjectType.HumanStrawBarrack, 20, 20, town);
        WaitUntil("a recruit has become a warrior", () => Members(town, EObjectType.HumanWarrior) is [_]);
        // Becoming a warrior costs the town a worker, so three humans become two, and the change
        // is entered as a death although nobody was killed.
        Assert.Equal((2, 1), (Members(town, EObjectType.Human).Length, town.deaths.Value));
    }

    private static void Paint(GardenBedArea field, ETileType type)
    {
        for (var i = 0; i < field.TileCount; i++)
            Paint(field.GetTile(i), type);
    }

    /// <summary>
    /// Goes by the order alone: a settler walking to some entity is taken for a recruit. This holds
    /// only where settlers have no other reason for such a walk.
    /// </summary>
    private static bool IsEnlisting(GameEntity settler) =>
        settler is { hasAction: true, action.Value: EActionType.MoveToGameEntity };

    private static bool IsSowing(GameEntity settler) => settler is { hasAction: true, action.Value: EActionType.WheatPlanting };

    /// <summary>
    /// Gives one wood per call, and only while the bot lists wood as required, so the town gets
    /// what it asks for without a large stock. The result is true in either case, to let the call
    /// stand in a wait condition.
    /// </summary>
    private static bool KeepSupplied(SettlementEntity town)
    {
        if (BotOf(town).RequiredItems.Exists(need => need.ItemType == EItemType.Wood))
            Give(town, EItemType.Wood, 1);
        return true;
    }

    /// <summary>
    /// Has to come before FoundTown, as in both barrack scenarios, for the town to be run by the
    /// changed numbers.
    /// </summary>
    private static void WantWarriorsAtAnySize() => ResourceSubstitute.AddSubstitute<IUnitBehaviourParametersDatabase>(
        new AnySize(UnitBehaviourParametersDatabase.Load(ContentLibrary.Shipped)));

    /// <summary>A town of any size wants warriors, so that a few settlers are enough to watch its barrack.</summary>
    private sealed class AnySize(IUnitBehaviourParametersDatabase behaviours) : IUnitBehaviourParametersDatabase
    {
        /// <summary>
        /// The with expression makes a copy, so the other parameters are kept and the wrapped
        /// database's own value is not altered.
        /// </summary>
        public UnitBehaviourVo GetBehaviour(EObjectType unitType) => behaviours.GetBehaviour(unitType) with { MinPopulation = 0 };
    }

    /// <summary>Warriors are free, but each takes a worker.</summary>
    private sealed class Recruiting(IUnitPricesDatabase prices) : IUnitPricesDatabase
    {
        /// <summary>
        /// No items are set in the warrior's price, so the worker is all that is asked; other types
        /// keep their shipped price.
        /// </summary>
        public UnitPrice GetPrice(EObjectType unitType) => unitType == EObjectType.HumanWarrior
            ? new UnitPrice { ObjectType = unitType, RequireWorker = true }
            : prices.GetPrice(unitType);
    }
}
