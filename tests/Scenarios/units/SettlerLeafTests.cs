using Game.Ai;
using Game.Ai.Tasks.Impls.ItemProcessing;
using Game.Ai.Tasks.Impls.Navigation;
using Game.Ai.Tasks.Impls.Specific;
using Game.Services.Plants;
using Islewright.Devtools.Harness;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Core;
using Islewright.Units.Actions;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Devtools.Harness.TestUtils;

namespace Islewright.Scenarios.Units;

/// <summary>Single leaves, run by hand for a settler who does not think for himself.</summary>
public sealed class SettlerLeafTests : AUnitTest
{
    private readonly GameEntity _settler;
    private readonly Uid _town;
    private readonly IItemService _items;

    public SettlerLeafTests()
    {
        StartOn(32, ETileType.GroundPlain);
        foreach (var plant in Entities.GetGroup(GameMatcher.Plant))
            plant.isDestroyed = true;

        _items = Get<IItemService>();
        _settler = Spawn(EObjectType.Human, 10, 10, thinks: false);
        _town = Get<ISettlementService>().Create(_settler.uid.Value).uid.Value;
        _settler.ReplaceSettlement(_town);
    }

    [Fact]
    public void Foundation_is_laid_only_when_the_stock_covers_its_price()
    {
        var price = Assert.Single(Get<IBuildingUpgradeDatabase>().GetItems(EObjectType.HumanHut, 0));
        _settler.ReplacePlanedBuilding(EObjectType.HumanHut, new Vector2Short(14, 14), 0);

        _items.AddItems(_town, new ItemVo(price.type, price.amount - 1));
        Assert.Equal(ETaskStatus.Failure, Do(Leaf(TaskNames.PLACE_FOUNDATION)));
        Assert.Empty(GetEntities(EObjectType.HumanHut));

        _items.AddItems(_town, new ItemVo(price.type, 1));
        Assert.Equal(ETaskStatus.Success, Do(Leaf(TaskNames.PLACE_FOUNDATION)));
        var site = Assert.Single(GetEntities(EObjectType.HumanHut)).uid.Value;
        Assert.Equal((0, price.amount), (_items.GetItemAmount(_town, price.type), _items.GetItemAmount(site, price.type)));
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

        _items.ConsumeItem(bush.uid.Value, new ItemVo(EItemType.Food, 3));

        Assert.Equal(ETaskStatus.Success, Do(Leaf(TaskNames.HARVEST_FOR_SETTLEMENT)));
        Assert.Equal(planned - 3, _items.GetItemAmount(_town, EItemType.Food));
    }

    [Fact]
    public void March_on_a_settlement_that_is_gone_drops_the_order()
    {
        _settler.ReplaceWork(Get<IActionLibrary>().Get(EActionType.AttackEnemySettlement));
        _settler.ReplaceTarget(UidGenerator.Next(), ETaskType.Attacking, ETargetType.SettlementUid);

        _settler.brain.Value.Execute();
        Assert.False(_settler.hasAction);

        _settler.brain.Value.Execute();
        Assert.True(_settler.brain.Value.IsCurrentAction(EActionType.SettlementWandering));
    }

    [Fact]
    public void Carrier_takes_a_catch_to_the_nearest_building_and_delivers_only_in_full()
    {
        var hut = Get<IBuildingPlacementService>().TryCreateBuilding(EObjectType.HumanHut, new(14, 14), true, 0)!;
        hut.ReplaceSettlement(_town);
        var shoal = Entities.CreateBuilding(EObjectType.FishPlace, new Vector2Short(2, 2));
        _items.AddItems(shoal.uid.Value, new ItemVo(EItemType.Fish, 5));
        _settler.TryAimAt(shoal, ETaskType.Harvesting);

        Do(TestUtils.Container.Create<CollectFishTask>());
        Do(TestUtils.Container.Create<ChooseNearestBuildingForMovingTask>());
        Do(TestUtils.Container.Create<MoveItemsToTargetTask>());
        Assert.Equal((true, 5), (shoal.isDestroyed, _items.GetItemAmount(hut.uid.Value, EItemType.Fish)));

        _items.AddItems(_town, new ItemVo(EItemType.Wood, 2));
        _settler.ReplacePlanedHarvest(new ItemVo(EItemType.Wood, 3));
        Assert.Equal(ETaskStatus.Failure, Do(TestUtils.Container.Create<DeliverResourceToBuildingTask>()));
        Assert.Equal((false, 2), (_settler.hasTarget, _items.GetItemAmount(_town, EItemType.Wood)));
    }

    private ETaskStatus Do(ITask leaf) => leaf.Update([], 0, _settler);
}
