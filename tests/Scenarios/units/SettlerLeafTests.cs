/*
 * Runs behaviour-tree leaves directly on one settler and checks what they do to stocks, targets
 * and plans, and in a few tests lets his brain carry out a prepared order. The constructor builds
 * the shared start: a map without plants, a settler who does not think, and the town he founded. A
 * test then sets the state that a leaf reads, such as target, planned harvest, planned building or
 * stock, runs the leaf through Do, and compares the status and the entities afterwards. Tests of
 * whole orders set work and target first and wake the brain last.
 */
using Game.Ai;
using Game.Ai.Tasks.Impls.ItemProcessing;
using Game.Ai.Tasks.Impls.Navigation;
using Game.Ai.Tasks.Impls.Settlement;
using Game.Ai.Tasks.Impls.Specific;
using Game.Services.Plants;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Core;
using Islewright.Units.Actions;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

/// <summary>Single leaves, run by hand for a settler who does not think for himself.</summary>
public sealed class SettlerLeafTests : AUnitTest
{
    private readonly GameEntity _settler;
    /// <summary>
    /// Names the settlement and is also the owner id under which the town's stock is kept in the
    /// item service.
    /// </summary>
    private readonly Uid _town;
    private readonly IItemService _items;

    /// <summary>
    /// xUnit makes a new instance for every test case, so this start is rebuilt each time and no
    /// stock or target carries over.
    /// </summary>
    public SettlerLeafTests()
    {
        StartOn(32, ETileType.GroundPlain);
        // With the map's own plants marked for removal, the food a test counts comes from what the
        // test itself places or adds.
        foreach (var plant in Entities.GetGroup(GameMatcher.Plant))
            plant.isDestroyed = true;

        _items = Get<IItemService>();
        // With thinking off, nothing but the test gives him work, until a bot does so or a test
        // clears isBrainStopped.
        _settler = Spawn(EObjectType.Human, 10, 10, thinks: false);
        _town = Get<ISettlementService>().Create(_settler.uid.Value).uid.Value;
        _settler.ReplaceSettlement(_town);
    }

    [Fact]
    public void Foundation_is_laid_only_when_the_stock_covers_its_price()
    {
        // The test counts on the first level of the hut costing one kind of item; a second kind in
        // the table would fail here, before any stock is compared.
        var price = Assert.Single(Get<IBuildingUpgradeDatabase>().GetItems(EObjectType.HumanHut, 0));
        _settler.ReplacePlanedBuilding(EObjectType.HumanHut, new Vector2Short(14, 14), 0);

        // One short of the price, so a price of 10 leaves 9 in stock. The leaf has to refuse and
        // leave no half-made site behind.
        _items.AddItems(_town, new ItemVo(price.type, price.amount - 1));
        Assert.Equal(ETaskStatus.Failure, Do(Leaf(TaskNames.PLACE_FOUNDATION)));
        Assert.Empty(GetEntities(EObjectType.HumanHut));

        _items.AddItems(_town, new ItemVo(price.type, 1));
        Assert.Equal(ETaskStatus.Success, Do(Leaf(TaskNames.PLACE_FOUNDATION)));
        var site = Assert.Single(GetEntities(EObjectType.HumanHut)).uid.Value;
        // The price has moved rather than vanished: the town is down to zero and the new site owns
        // the full amount.
        Assert.Equal((0, price.amount), (_items.GetItemAmount(_town, price.type), _items.GetItemAmount(site, price.type)));
        // The settler now aims at the site and his building plan is used up, so running the leaf
        // again would have no plan to lay.
        Assert.Equal((site, false), (_settler.target.Uid, _settler.hasPlanedBuilding));
    }

    [Fact]
    public void Harvester_brings_home_what_is_left_when_an_animal_was_at_the_plant_first()
    {
        var bush = Get<IPlantService>().PlacePlant(EObjectType.Bush, new Vector2Short(11, 10));
        Run(Pause.Frames(1));
        var planned = _items.GetItemAmount(bush.uid.Value, EItemType.Food);
        _settler.TryAimAt(bush, ETaskType.Harvesting);
        _settler.ReplacePlanedHarvest(new ItemVo(EItemType.Food, planned));

        // Taken after the plan was made, so the plan asks for three more than the bush still
        // holds. With 10 planned, 7 reach the town and the leaf still succeeds.
        _items.ConsumeItem(bush.uid.Value, new ItemVo(EItemType.Food, 3));

        Assert.Equal(ETaskStatus.Success, Do(Leaf(TaskNames.HARVEST_FOR_SETTLEMENT)));
        Assert.Equal(planned - 3, _items.GetItemAmount(_town, EItemType.Food));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void March_on_a_settlement_that_is_gone_or_deserted_drops_the_order(bool housesStand)
    {
        // A fresh id that belongs to no settlement, which is the case of a town that is gone.
        var enemy = UidGenerator.Next();
        if (housesStand)
        {
            var founder = Spawn(EObjectType.Human, 25, 25, thinks: false);
            enemy = Get<ISettlementService>().Create(founder.uid.Value).uid.Value;
            founder.ReplaceSettlement(enemy);
            // Placed by hand instead of through Build, because Build would give the building to
            // the settler's own town.
            Get<IBuildingPlacementService>().TryCreateBuilding(EObjectType.HumanMainHut, new Vector2Short(25, 26), true, 0)!
                .ReplaceSettlement(enemy);
            Run(Pause.Frames(2));
            // The founder goes only after two frames with the main hut standing, which leaves a
            // settlement with a house and no people.
            founder.isDestroyed = true;
            Run(Pause.Frames(2));
            // Guards the case itself: if the settlement had vanished with its founder, this row
            // would only repeat the one for a town that is gone.
            Assert.NotNull(Get<SettlementContext>().GetEntityWithUid(enemy));
        }

        _settler.ReplaceWork(Get<IActionLibrary>().Get(EActionType.AttackEnemySettlement));
        _settler.ReplaceTarget(enemy, ETaskType.Attacking, ETargetType.SettlementUid);

        // The brain is run by hand because the settler does not think. The first run only drops
        // the order; a new action is chosen on the second.
        _settler.brain.Value.Execute();
        Assert.False(_settler.hasAction);

        _settler.brain.Value.Execute();
        Assert.True(_settler.brain.Value.IsCurrentAction(EActionType.SettlementWandering));
    }

    /// <summary>
    /// Once its load is home, a collector turns to food while its town holds less than the collector's own mark of the food
    /// kept a head (an empty store is below every mark, a full one above all), else to an item that the town lacks and nobody
    /// collects, else goes on with what the town still lacks, or with anything while the town lacks nothing; otherwise it
    /// gives its order back. A search in vain ends the order whatever the town lacks.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Food, false, 0, 10, EItemType.None, true, EItemType.Food)] // the store below the mark
    [InlineData(EItemType.Food, true, 20, 10, EItemType.None, true, EItemType.Wood)] // wood lacking, and nobody on it
    [InlineData(EItemType.Food, true, 20, 10, EItemType.Wood, true, EItemType.None)] // stocked: the town weighs again
    [InlineData(EItemType.Wood, false, 0, 10, EItemType.Food, true, EItemType.Food)] // the store low, though others farm
    [InlineData(EItemType.Wood, true, 0, 10, EItemType.Food, true, EItemType.Wood)] // wood still lacking
    [InlineData(EItemType.Wood, true, 0, 0, EItemType.Food, true, EItemType.Wood)] // nothing lacking: the store fills
    [InlineData(EItemType.Food, true, 0, 0, EItemType.Wood, true, EItemType.Food)] // nothing lacking, food stocked
    [InlineData(EItemType.Food, true, 0, 10, EItemType.Wood, true, EItemType.None)] // wood lacking, and others on it
    [InlineData(EItemType.Wood, true, 20, 0, EItemType.None, true, EItemType.Food)] // food lacking, and nobody on it
    [InlineData(EItemType.Food, false, 0, 10, EItemType.None, false, EItemType.None)] // nothing found to harvest
    public void Collector_after_a_load_turns_to_what_its_town_wants_most(
        EItemType collects, bool isStocked, int foodLacking, int woodLacking, EItemType otherCollects, bool delivered,
        EItemType collectsAfter)
    {
        Run(Pause.Frames(1)); // The town gets its bot, which may already have sent the settler out.
        // Cast to the concrete manager to reach the bot contexts, since the ledger and the
        // collector lists below are kept per bot.
        var bot = ((SettlementBotManager)Get<ISettlementBotManager>()).BotContexts.Single(context => context.SettlementUid == _town);
        var collectors = Get<IItemsManager>();
        // Clears whatever the bot has already assigned, in its list and on the settler, so that
        // the row's own order below is the one being judged.
        collectors.RemoveCollect(bot, _settler);
        _settler.RemoveWork();
        Get<SettlementContext>().GetEntityWithUid(_town)!.ReplacePopulation(2);
        // The factor 2 matches the population set above. With 10 a head the stock is 20, exactly
        // the full store; otherwise it is empty.
        var stock = isStocked ? (int)Get<IItemsCollectWeightDatabase>().GetWeight(EItemType.Food).stockPerHead * 2 : 0;
        _items.AddItems(_town, new ItemVo(EItemType.Food, stock));
        var ledger = Get<IReserveItemsManager>();
        // Stock is added to the reserve so that the shortfall is foodLacking whether or not the
        // store is full: with 20 in stock and 20 lacking, 40 are reserved. The town is given no
        // wood, so its reserve is the shortfall as it stands.
        ledger.AddReserve(bot, [new ItemVo(EItemType.Food, stock + foodLacking)]);
        ledger.AddReserve(bot, [new ItemVo(EItemType.Wood, woodLacking)]);
        // The other collector does not think either, so he stays on his item while the settler
        // decides.
        if (otherCollects != EItemType.None)
            collectors.CollectItem(bot, Spawn(EObjectType.Human, 12, 10, thinks: false), otherCollects);
        collectors.CollectItem(bot, _settler, collects);

        // The two leaves are the two ways an order ends: after a delivery the settler may be given
        // a next item, after a vain search he may not.
        Do(delivered ? TestUtils.Container.Create<HandBackHarvestOrderTask>() : TestUtils.Container.Create<EndHarvestOrderTask>());

        Assert.Equal(collectsAfter != EItemType.None, _settler.hasAction);
        // When no list holds the settler, SingleOrDefault gives a default pair, whose key has to
        // equal None. It throws if he is listed under two items, so a leftover entry fails the
        // test too.
        Assert.Equal(collectsAfter, bot.ItemsCollectors.SingleOrDefault(pair => pair.Value.Contains(_settler)).Key);
    }

    /// <summary>
    /// Without a bot, so that no harvest order leaves the settler a plan that the meal could borrow, and with every plant
    /// that springs up meanwhile taken away again.
    /// </summary>
    [Fact]
    public void Hungry_settler_eats_from_the_stock_with_nothing_edible_in_sight()
    {
        Get<ISettlementBotManager>().RemoveBotFor(Get<SettlementContext>().GetEntityWithUid(_town)!);
        _settler.RemoveWork();
        _items.AddItems(_town, new ItemVo(EItemType.Food, 100));
        // The value falls as a unit grows hungry and rises with food, so 20 is hungry and the
        // check for more than 90 below means well fed.
        _settler.ReplaceHunger(20);
        _settler.isBrainStopped = false;

        Watch(10f, () =>
        {
            // Repeated during the watch because new plants may appear, and a meal from one of them
            // would leave the stock untouched.
            foreach (var plant in Entities.GetGroup(GameMatcher.Plant))
                plant.isDestroyed = true;
        });

        Assert.True(_settler.hunger.Value > 90, "the settler has eaten");
        // From 100 units at most 30 may remain, so at least 70 must have come out of the town's
        // store.
        Assert.InRange(_items.GetItemAmount(_town, EItemType.Food), 0, 30);
    }

    [Fact]
    public void Carrier_takes_a_catch_to_the_nearest_building_and_delivers_only_in_full()
    {
        var hut = Build(EObjectType.HumanHut, 14, 14);
        var shoal = Entities.CreateBuilding(EObjectType.FishPlace, new Vector2Short(2, 2));
        _items.AddItems(shoal.uid.Value, new ItemVo(EItemType.Fish, 5));
        _settler.TryAimAt(shoal, ETaskType.Harvesting);

        // The order matters: the catch is taken while the shoal is still the target, then the hut
        // replaces it as target, then the items are moved there. The statuses are not checked,
        // only the state after the third leaf.
        Do(TestUtils.Container.Create<CollectFishTask>());
        Do(TestUtils.Container.Create<ChooseNearestBuildingForMovingTask>());
        Do(TestUtils.Container.Create<MoveItemsToTargetTask>());
        // The emptied shoal is marked for removal and the whole catch of 5 lies in the hut.
        Assert.Equal((true, 5), (shoal.isDestroyed, _items.GetItemAmount(hut.uid.Value, EItemType.Fish)));

        _items.AddItems(_town, new ItemVo(EItemType.Wood, 2));
        // The plan asks for 3 wood where the town has 2. The delivery fails as a whole: the 2 stay
        // where they are and the target is dropped.
        _settler.ReplacePlanedHarvest(new ItemVo(EItemType.Wood, 3));
        Assert.Equal(ETaskStatus.Failure, Do(TestUtils.Container.Create<DeliverResourceToBuildingTask>()));
        Assert.Equal((false, 2), (_settler.hasTarget, _items.GetItemAmount(_town, EItemType.Wood)));
    }

    [Fact]
    public void Plant_that_was_destroyed_earlier_in_the_frame_yields_nothing()
    {
        var bush = Get<IPlantService>().PlacePlant(EObjectType.Bush, new Vector2Short(11, 10));
        Run(Pause.Frames(1));
        _settler.TryAimAt(bush, ETaskType.Harvesting);
        _settler.ReplacePlanedHarvest(new ItemVo(EItemType.Food, 1));

        // No frame runs after this, so the leaf meets a bush that carries the mark but is still
        // the settler's target.
        bush.isDestroyed = true;

        Assert.Equal(ETaskStatus.Failure, Do(Leaf(TaskNames.HARVEST_FOR_SETTLEMENT)));
    }

    [Fact]
    public void Fisher_finds_the_shipyard_of_his_town_and_heads_for_its_pier_once_there_is_one()
    {
        // Nearer to the settler than the other shipyard but given to no settlement, so a search by
        // distance alone would pick this one.
        Get<IBuildingPlacementService>().TryCreateBuilding(EObjectType.Shipyard, new(6, 6), true, 0);
        // Floods column 20 from row 24 down to the edge of the map, which gives the pier water to
        // stand on.
        for (var y = 24; y < 32; y++)
            Get<IMapService>().UpdateTileTypeForce(Get<IMapEntityHolder>().GetEntity(20, y), ETileType.ShallowWater);
        var shipyard = Build(EObjectType.Shipyard, 20, 20);
        var goOut = TestUtils.Container.Create<GetPierEndPointTask>();

        Do(TestUtils.Container.Create<FindClosestShipyardTask>());
        // Tuple members are evaluated from left to right: the target is read first, then the way
        // out fails because no pier stands yet.
        Assert.Equal((shipyard.uid.Value, ETaskStatus.Failure), (_settler.target.Uid, Do(goOut)));

        Build(EObjectType.WoodenPier, 20, 24);
        Build(EObjectType.WoodenPier, 20, 25);
        // The pier ends with the plank at (20, 25). Only column 20 was flooded, so the point to
        // its left is still land.
        var besideSecondPlank = new Vector2(19, 25);
        Assert.Equal((ETaskStatus.Success, besideSecondPlank), (Do(goOut), _settler.endPoint.Value));
    }

    [Fact]
    public void Stranger_joins_the_town_nearby_whose_land_is_everywhere_until_it_has_a_building()
    {
        // Update is called directly here because Do acts on the settler, not on the stranger.
        var isInside = TestUtils.Container.Create<IsInsideSettlementConditionTask>();
        var stranger = Spawn(EObjectType.Human, 11, 10, thinks: false);
        Assert.Equal(ETaskStatus.Failure, isInside.Update([], 0, stranger));

        TestUtils.Container.Create<JoinSettlementTask>().Update([], 0, stranger);
        Assert.Equal(_town, stranger.SettlementUid());

        // The farthest corner of a map 32 tiles wide. It counts as inside for as long as the town
        // has no building to measure its land from.
        stranger.ReplaceMapPosition(new Vector2Short(31, 31));
        Assert.Equal(ETaskStatus.Success, isInside.Update([], 0, stranger));
        // With a hut at (4, 4) the land has a limit, and the same corner is now outside it.
        Build(EObjectType.HumanHut, 4, 4);
        Assert.Equal(ETaskStatus.Failure, isInside.Update([], 0, stranger));
    }

    [Fact]
    public void Builder_fetches_what_the_stock_covers_in_full_from_the_nearest_warehouse()
    {
        var price = Assert.Single(Get<IBuildingUpgradeDatabase>().GetItems(EObjectType.HumanHut, 0));
        _settler.TryAimAt(Build(EObjectType.HumanHut, 12, 12), ETaskType.Construct);
        _settler.ReplacePlanedBuilding(EObjectType.HumanHut, new Vector2Short(12, 12), 0);
        // Farther from the settler than the hut at (12, 12), so the leaf must look at the kind of
        // building as well as the distance.
        var warehouse = Build(EObjectType.HumanStrawWarehouse, 20, 20);

        _items.AddItems(_town, price with { amount = price.amount - 1 });
        Assert.Equal(ETaskStatus.Failure, Do(Leaf(TaskNames.HAS_RESOURCES_FOR_BUILD)));
        _items.AddItems(_town, price);
        // The leaf runs before the plan is read. With a price of 10 the stock is now 19, yet the
        // plan holds 10: the price, not all there is.
        Assert.Equal((ETaskStatus.Success, price), (Do(Leaf(TaskNames.HAS_RESOURCES_FOR_BUILD)), _settler.planedHarvest.Item));

        Do(Leaf(TaskNames.ASSIGN_AS_TARGET_CLOSEST_WAREHOUSE));
        Assert.Equal(warehouse.uid.Value, _settler.target.Uid);
    }

    [Fact]
    public void Order_to_pave_is_walked_to_and_carried_out()
    {
        var tile = Get<IMapEntityHolder>().GetEntity(13, 10);
        _settler.ReplaceWork(Get<IActionLibrary>().Get(EActionType.WalkwayMaking));
        _settler.AimAt(tile, ETaskType.WalkwayMaking);
        // The brain is woken only once work and target are both set, so that its first run finds
        // the order complete.
        _settler.isBrainStopped = false;

        Run(UiTest.AssertThat("The tile is paved", () => tile.tileType == ETileType.Road, 5));
        Assert.Equal(tile.tilePosition, _settler.mapPosition.Value);
    }

    [Fact]
    public void Order_to_upgrade_raises_the_building_by_one_finished_level()
    {
        var hut = Build(EObjectType.HumanHut, 14, 14);
        _settler.ReplaceWork(Get<IActionLibrary>().Get(EActionType.BuildingUpgrade));
        _settler.TryAimAt(hut, ETaskType.Upgrade);
        _settler.isBrainStopped = false;

        // The level rises when the work begins, not when it ends; progress above zero marks the
        // building as unfinished.
        Run(UiTest.AssertThat("The work begins", () => hut is { level.Value: 1, buildingProgress.Value: > 0 }));
        // At the start the level was 0, so this cannot hold before the upgrade. Progress back at
        // zero marks the end of the work.
        Run(UiTest.AssertThat("The work is done", () => hut is { level.Value: 1, buildingProgress.Value: 0 }, 60));
    }

    /// <summary>
    /// Places a building, hands it to the settler's town and runs two frames before returning, so
    /// game time moves on with each call. A refused placement gives null, which throws on the next
    /// statement.
    /// </summary>
    private GameEntity Build(EObjectType type, int x, int y)
    {
        var building = Get<IBuildingPlacementService>().TryCreateBuilding(type, new Vector2Short(x, y), true, 0)!;
        building.ReplaceSettlement(_town);
        Run(Pause.Frames(2));
        return building;
    }

    /// <summary>
    /// Runs the leaf once on the settler, past his brain, and returns the status of that single
    /// run.
    /// </summary>
    private ETaskStatus Do(ITask leaf) => leaf.Update([], 0, _settler);
}
