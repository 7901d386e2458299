/*
 * Makes sure that validation and loading accept whatever the game itself produces, across tools,
 * kinds of object, levels and moments of saving. One test validates the state at the end of each
 * frame while the tools are used; the others send worlds through slot 0 and then compare them, run
 * them on, or look at the identifiers handed out afterwards. Each save overwrites the one before,
 * so a test loads what it has saved last.
 */
using System.Collections;
using System.Reactive.Linq;
using Core.Utils;
using Db.Objects.Plant;
using Ecs.Access.Pool;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Persistence.Records;
using Islewright.Persistence.Validation;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Tools.Catalog;
using Islewright.Units.Config;
using Islewright.Units.Creation;
using Islewright.Units.State;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

/// <summary>A load refuses damaged worlds. It must never take one of the game's own for such.</summary>
public sealed class OwnWorldTests : ASaveTest
{
    /// <summary>
    /// These show information about a human or a settlement, and the run through the tools leaves
    /// them out.
    /// </summary>
    private static readonly EToolType[] Inspections = [EToolType.SelectHuman, EToolType.SelectSettlement];

    [Fact]
    public void No_frame_of_play_with_any_tool_would_be_refused()
    {
        StartLivelyWorld(size: 48);
        var checkedFrames = 0;
        // Stays subscribed until the method ends, so the check runs alongside all the steps below.
        using var watch = Stage.Streams.EveryEndOfFrame().Subscribe(_ =>
        {
            var state = GetGameState();
            Get<IGameStateValidator>().Validate(state);
            // Handed back once validated, so that the many frames reuse pooled states. The state
            // must not be touched after this.
            Get<IPool<GameState>>().Despawn(state);
            checkedFrames++;
        });

        // In the town, and on both sides of the map's edges.
        Vector2[] points = [new(33f, 24f), new(-0.49f), new(-3f, 20f), new(47.49f), new(47.5f, 30f), new(30f, 50f)];
        // The first point is the town's centre on a map of 48 tiles. At -0.49 and 47.49 a click
        // still belongs to the outermost tiles, while -3, 47.5 and 50 lie beyond them.
        foreach (var tool in Enum.GetValues<EToolType>().Except(Inspections))
        {
            // Somebody has to be left for the tool to work on.
            Get<IUnitService>().Spawn(EObjectType.Sheep, points[0]);
            Run(SelectTool(tool), ClickAll(points));
        }

        // Guards against a pass without any checking, should the subscription not fire.
        Assert.True(checkedFrames > 1000);
    }

    [Fact]
    public void Every_kind_of_object_at_every_level_loads_and_runs()
    {
        Mock.MapWithSize(64, ETileType.Plain);
        Run(RunGame());
        // The human has to come first: the buildings below are assigned to the settlement of
        // Units[0].
        Run(SelectTool(EToolType.Human), UseTool(MapCenter), Frames(2));
        var (game, levels) = (Get<GameContext>(), Get<IBuildingParametersDatabase>());
        foreach (var type in UnitTypes.All)
            game.CreateUnit(type, MapCenter);
        // Relies on the order of the enum, where the plants stand between None and the first unit
        // type. Each gets the highest level that its parameters allow.
        foreach (var type in Enum.GetValues<EObjectType>().Where(type => type is > EObjectType.None and < UnitTypes.First))
            game.CreatePlant(type, MapCenter).AddLevel(Get<IPlantsParametersDatabase>().Get(type).MaxLevel);
        foreach (var type in BuildingTypes.Constructed.Concat(BuildingTypes.Environment))
        {
            // Goes up until the table has no such level. Even levels are set up as completed and
            // odd ones as unfinished, so both forms are saved.
            for (var level = 0; levels.HasLevel(type, level); level++)
            {
                var building = game.CreateBuilding(type, MapCenter);
                Get<IBuildingService>().InitializeBuilding(building, level, isCompleted: level % 2 == 0);
                if (!type.IsEnvironment())
                    building.AddSettlement(Units[0].settlement.Uid);
            }
        }

        // No frame runs between the creation and the save, so the crowd on one tile is compared
        // just as it was built. Only after that do 30 frames show that the loaded world works.
        var saved = GetGameState();
        Progress.SaveProgress(0);
        Progress.LoadProgress(0);

        Assert.Equal(saved, GetGameState());
        Run(Frames(30));
    }

    [Fact]
    public void Identifier_that_outlived_its_entity_is_not_given_to_a_new_one()
    {
        Mock.MapWithSize(32, ETileType.Plain);
        Run(RunGame());
        Run(SelectTool(EToolType.Sheep), UseTool(MapCenter));
        Run(SelectTool(EToolType.Tree), UseTool(new Vector2Short(4, 4)), Frames(5));
        GameEntity[] gone = [Units[0], GetEntities(EObjectType.Tree)[0]];

        // Flagged but not yet cleared away: the sheep's hunger and the tree's tile are saved without them.
        Array.ForEach(gone, entity => entity.isDestroyed = true);
        // Noted before the load, which replaces the entities.
        var uids = Array.ConvertAll(gone, entity => entity.uid.Value);
        Progress.SaveProgress(0);
        Progress.LoadProgress(0);

        // Records that name the two are still in the save. If a new entity were given one of these
        // identifiers, it would take over the dead sheep's hunger or the tree's tile.
        Assert.Empty(Enumerable.Range(0, 1000).Select(_ => UidGenerator.Next()).Intersect(uids));
    }

    [Fact]
    public void Whatever_frame_a_world_is_saved_in_it_loads_and_runs()
    {
        StartLivelyWorld();
        EToolType[] tools =
        [
            EToolType.Volcano, EToolType.ZombieHouse, EToolType.AcidSlime, EToolType.Wolf, EToolType.Human, EToolType.PlantSeeds,
            EToolType.Tree, EToolType.Plague, EToolType.Madness, EToolType.Earthquake, EToolType.Demolition, EToolType.MegaBomb,
        ];
        var random = new Random(1);

        foreach (var tool in tools)
        {
            Run(SelectTool(tool));
            // Saves 0 to 4 frames after the click, to catch the tool's work half done. The loaded
            // world is then the one that the next click acts on.
            for (var frames = 0; frames < 5; frames++)
            {
                // The first two clicks go to the opposite corners (0, 0) and (63, 63), the others
                // to random tiles around the town at (41, 32).
                var spot =
                    frames < 2 ? new Vector2Short(63 * frames, 63 * frames) : new(random.Next(30, 52), random.Next(22, 44));
                Run(Click(spot), Frames(frames));
                Progress.SaveProgress(0);
                LoadAndSettle(frames: 10);
            }
        }
    }

    /// <summary>
    /// Each point is converted to the screen only when its turn comes, so a view that has moved in
    /// the meantime is taken into account.
    /// </summary>
    private static IEnumerator ClickAll(Vector2[] worldPoints)
    {
        foreach (var point in worldPoints)
            yield return Click(ToScreen(point));
    }
}
