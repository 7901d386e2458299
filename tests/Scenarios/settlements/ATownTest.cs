/*
 * Gives settlement scenarios a started game and short steps to fill it with settlers, buildings,
 * items and tiles. A scenario calls Start or FoundTown first, because the other helpers resolve
 * their services from the running game. Many changes take effect only when frames run, so helpers
 * such as Settle, Build and SaveAndLoad let time pass before they return, while Give and Paint do
 * not. Towns are found through their members: units and buildings alike carry the uid of their
 * settlement.
 */
using Game.Ai;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Persistence.Slots;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Gardens;
using Islewright.Tools.Catalog;
using Islewright.Units.Actions;
using Islewright.Units.Creation;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Islewright.Scenarios.Settlements;

/// <summary>A running game in which a scenario sets up people and buildings directly, without the tool panel.</summary>
public abstract class ATownTest : AGameTest
{
    protected static GameContext Game => TestUtils.Get<GameContext>();
    protected static SettlementEntity[] Towns => TestUtils.Get<SettlementContext>().GetEntities();

    /// <summary>Starts the game on a map that nothing grows on, unless <paramref name="keepPlants"/> is set.</summary>
    protected void Start(int size, Func<int, int, ETileType> tileAt, bool keepPlants = false)
    {
        TimeLimit = 3600f;
        Mock.MapWithSize(size, tileAt);
        Run(TestUtils.RunGame());
        if (keepPlants)
            return;

        // The flag only asks for removal; the short wait afterwards gives the systems frames in
        // which to carry it out.
        foreach (var plant in Game.GetEntities().Where(entity => entity.isPlant))
            plant.isDestroyed = true;
        Wait(0.1f);
    }

    protected void Start(int size, ETileType ground, bool keepPlants = false) => Start(size, (_, _) => ground, keepPlants);

    protected void Wait(float seconds) => Run(Pause.GameTime(seconds));

    /// <summary>
    /// Fails the scenario under the given description if the condition does not come true within
    /// the time limit.
    /// </summary>
    protected void WaitUntil(string what, Func<bool> condition, float seconds = 120f) =>
        Run(UiTest.AssertThat(what, condition, seconds));

    /// <summary>Places a unit that joins or founds a settlement as a placed human does.</summary>
    protected GameEntity Settle(int x, int y, EObjectType type = EObjectType.Human)
    {
        var settlements = TestUtils.Get<ISettlementService>();
        GameEntity? settler = null;
        // The callback may run after Spawn has returned, hence the wait for the settler below. A
        // unit joins the nearest settlement if it can; otherwise a new one is created with it as
        // founder.
        TestUtils.Get<IUnitService>().Spawn(type, new Vector2(x, y), unit =>
        {
            settler = unit;
            if (!settlements.TryAddUnitToNearestSettlement(unit, unit.position.Value))
                unit.ReplaceSettlement(settlements.Create(unit.uid.Value).uid.Value);
        });
        WaitUntil("the settler appears", () => settler is not null);
        return settler!;
    }

    protected GameEntity Build(EObjectType type, int x, int y, SettlementEntity? town = null, bool isCompleted = true)
    {
        // Placement can be refused, in which case the result is null and the scenario stops here.
        // Without a town, the building is left as the service created it.
        var building = TestUtils.Get<IBuildingPlacementService>().TryCreateBuilding(type, new Vector2Short(x, y), isCompleted, 0);
        Assert.NotNull(building);
        if (town is not null)
            building.ReplaceSettlement(town.uid.Value);
        Wait(0.05f);
        return building;
    }

    /// <summary>Starts the game on bare forest ground, with a finished main hut in the middle.</summary>
    protected SettlementEntity FoundTown(int people)
    {
        Start(64, ETileType.Forest);
        // The founder comes first, as his settlement is needed to give the hut an owner. He counts
        // as one of the people, so the loop begins at 1: three people means two more settlers, and
        // zero still gives one.
        var town = TownOf(Settle(32, 31));
        Build(EObjectType.HumanMainHut, 32, 32, town);
        for (var i = 1; i < people; i++)
            Settle(32, 31);
        return town;
    }

    /// <summary>Gives an order as the bot would, and takes it back once it has ended.</summary>
    protected ETaskStatus Order(GameEntity settler, EActionType action, Uid target, ETaskType task, ETargetType targetType)
    {
        ETaskStatus? outcome = null;
        var order = settler.ReplaceWork(TestUtils.Get<IActionLibrary>().Get(action));
        // The target is set when the work begins, not beforehand. Both subscriptions are made
        // before a frame runs, so neither signal is missed, and the first end status is the one
        // kept.
        using var aiming = order.BeginWork.Subscribe(_ => settler.ReplaceTarget(target, task, targetType));
        using var watching = order.EndWork.Subscribe(status => outcome ??= status);
        WaitUntil($"{action} has ended", () => outcome is not null);
        settler.RemoveWork();
        return outcome!.Value;
    }

    /// <summary>Unlike <see cref="Paint"/>, changes the tile early enough in the frame for the systems to see it.</summary>
    protected void PaintWithTool(Vector2Short cell, EToolType tool) => Run(
        TestUtils.ClickOnToolCategoryTab(EToolCategory.Landscape),
        TestUtils.SelectTool(tool),
        TestUtils.SelectBrush(ConstantValues.BrushName.RECT, 0),
        TestUtils.UseTool(cell));

    protected void SaveAndLoad()
    {
        // Overwrites slot 0 and loads it at once, without a frame in between; the wait lets the
        // loaded world settle.
        TestUtils.Get<IProgressService>().SaveProgress(0);
        TestUtils.Get<IProgressService>().LoadProgress(0);
        Wait(0.2f);
    }

    protected static SettlementEntity TownOf(GameEntity member) =>
        TestUtils.Get<SettlementContext>().GetEntityWithUid(member.settlement.Uid)!;

    /// <summary>
    /// The cast is needed to reach the bot contexts of the manager. Throws if the town has no bot,
    /// or more than one.
    /// </summary>
    protected static SettlementBotContext BotOf(SettlementEntity town) =>
        ((SettlementBotManager)TestUtils.Get<ISettlementBotManager>()).BotContexts.Single(bot => bot.SettlementEntity == town);

    /// <summary>Leaves the settlers, and the ground around them, to the scenario.</summary>
    protected static void StopBot(SettlementEntity town)
    {
        // The bot goes first, so that it cannot hand out new work after the current work is taken
        // away.
        TestUtils.Get<ISettlementBotManager>().RemoveBotFor(town);
        Array.ForEach(Members(town, EObjectType.Human), settler => settler.RemoveWork());
    }

    /// <summary>
    /// Returns a copy, so a loop over it is not disturbed when members leave the town.
    /// </summary>
    protected static GameEntity[] Members(SettlementEntity town, EObjectType type) =>
        [.. Game.GetEntitiesWithSettlement(town.uid.Value).Where(member => member.objectType.Value == type)];

    protected static bool HasCompleted(SettlementEntity town, EObjectType type) => Members(town, type).Any(IsCompleted);

    /// <summary>
    /// Progress counts down to 0. An entity without building progress, such as a unit, is never
    /// completed.
    /// </summary>
    protected static bool IsCompleted(GameEntity entity) => entity is { hasBuildingProgress: true, buildingProgress.Value: 0 };

    protected static List<MapEntity> Beds(SettlementEntity town)
    {
        var beds = new List<MapEntity>();
        TestUtils.Get<IGardenBedSettlementService>().GetGardenBedsWith(town, tile => tile.tileType == ETileType.GardenBed, beds);
        return beds;
    }

    /// <summary>
    /// An empty bed has no entity on it; the lookup then gives null, which does not equal wheat.
    /// </summary>
    protected static bool GrowsWheat(SettlementEntity town) =>
        Beds(town).Exists(bed => Game.GetEntityWithUid(bed.placedOnTile)?.objectType.Value == EObjectType.Wheat);

    protected static void Give(SettlementEntity town, EItemType type, int amount) =>
        TestUtils.Get<IItemService>().AddItems(town.uid.Value, new ItemVo(type, amount));

    /// <summary>
    /// Changes the tile on the spot, without running a frame; wait afterwards if systems have to
    /// react.
    /// </summary>
    protected static void Paint(Vector2Short cell, ETileType type) =>
        TestUtils.Get<IMapService>().UpdateTileType(Tile(cell.x, cell.y), type);

    protected static MapEntity Tile(int x, int y) => TestUtils.Get<IMapEntityHolder>().GetEntity(x, y);
}
