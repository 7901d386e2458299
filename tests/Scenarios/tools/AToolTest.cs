/*
 * Turns the harness's steps into plain calls for the tool tests, mostly by handing them to Run. A
 * scenario calls Start first, then opens a tab, picks a tool and perhaps a brush, and taps or
 * holds a tile. The waits poll entities or a condition up to a time limit, while helpers such as
 * Has and HasTile look at the current state without letting time pass. The world passed to the
 * constructor reaches the game through SubstituteResources.
 */
using Islewright.Devtools.Harness.Entities;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Units.Creation;

namespace Tests.Integration.Game.Tools;

/// <summary>The vocabulary of the tool scenarios. Each step plays to its end before it returns.</summary>
/// <param name="world">A square world of one tile type; without one, the world is generated.</param>
public abstract class AToolTest((int Size, ETileType Tile)? world = null) : AGameTest
{
    protected static Vector2Short Centre => TestUtils.MapCenter;
    protected static MapEntity CentreTile => TileAt(Centre);
    protected static GameEntity[] Entities => TestUtils.Get<GameContext>().GetEntities();

    protected float Speed
    {
        set => Stage.Clock.TimeScale = value;
    }

    protected static MapEntity TileAt(Vector2Short position) => TestUtils.Get<IMapEntityHolder>().GetEntity(position);

    protected static bool Has(GameEntity entity, EEffectType effect) =>
        TestUtils.Get<IEffectService>().HasEffect(entity.uid.Value, effect);

    protected static bool Is(GameEntity entity, EObjectType type) => entity.objectType.Value == type;

    protected static bool HasTile(ETileType type) => TestUtils.HasTile(type);

    protected override void SubstituteResources()
    {
        base.SubstituteResources();
        // The pattern takes the nullable pair apart and fails on null, in which case no map is
        // mocked and the world is generated.
        if (world is var (size, tile))
            Mock.MapWithSize(size, tile);
    }

    protected void Start() => Run(TestUtils.RunGame());

    protected void Tab(EToolCategory category) => Run(TestUtils.ClickOnToolCategoryTab(category));

    protected void Tool(EToolType tool) => Run(TestUtils.ClickOnToolView(tool));

    /// <summary>
    /// The tab is opened first, so that the tool's view is on show to be clicked.
    /// </summary>
    protected void Tool(EToolCategory category, EToolType tool)
    {
        Tab(category);
        Tool(tool);
    }

    protected void Brush(string name, int size) => Run(TestUtils.SelectBrush(name, size));

    /// <summary>
    /// The taps are gathered into one array and go to a single Run; with times 3 that is three uses
    /// of the tool on the same tile.
    /// </summary>
    protected void Tap(Vector2Short tile, int times = 1) =>
        Run([.. Enumerable.Range(0, times).Select(_ => TestUtils.UseTool(tile))]);

    protected void Hold(Vector2Short tile, float seconds) => Run(TestUtils.UseTool(tile, seconds));

    protected void ScreenTap() => Run(TestUtils.Click(TestUtils.CenterScreen));

    protected void Wait(float seconds) => Run(Pause.GameTime(seconds));

    protected void WaitFor(string name, float timeout, Func<bool> condition) => Run(UiTest.AssertThat(name, condition, timeout));

    protected void WaitForCount(string name, float timeout, int count, Func<GameEntity, bool> filter) =>
        Run(Match(name, timeout).SetEntityFilter(filter).SetCount(count).Build());

    /// <summary>
    /// The limit itself does not pass: with than 5, four matches are enough and five are not.
    /// </summary>
    protected void WaitForFewer(string name, float timeout, int than, Func<GameEntity, bool> filter) =>
        Run(Match(name, timeout).SetEntityFilter(filter).SetCountCondition(count => count < than).Build());

    /// <summary>
    /// Both steps use slot 0, so the load brings back the world just saved.
    /// </summary>
    protected void SaveAndLoad() => Run(TestUtils.SaveWorld(0), TestUtils.LoadWorld(0));

    /// <summary>Uses every tool of the tab once, one after another on the same world.</summary>
    protected void Sweep(EToolCategory category)
    {
        Tab(category);
        Wait(0.1f);
        foreach (var (index, tool) in ToolsOnShow(category).Index())
        {
            Tool(tool);
            // The brush is chosen once, when the first tool is already in hand; the later tools go
            // on without choosing again.
            if (index == 0)
                Brush("circle", 2);
            Tap(Centre);
            Wait(2f);
        }
    }

    /// <summary>A sweep over an empty or a wrong panel would pass without using anything.</summary>
    protected static List<EToolType> ToolsOnShow(EToolCategory category)
    {
        var tools = TestUtils.GetCurrentVisibleTools();
        // The lists are compared in order, so a missing, extra or misplaced tool fails before any
        // tool is used.
        Assert.Equal(TestUtils.Get<IToolsDatabase>().GetCategory(category).Tools.Select(tool => tool.Type), tools);
        return tools;
    }

    protected void NewWorld()
    {
        TestUtils.Get<IBootstrap>().Reset();
        Run(Pause.Frames(3));
    }

    /// <summary>
    /// Spawn hands the unit over through a callback, which need not come at once, so up to a second
    /// is allowed for it. A spawn that never answers fails in that wait and not on a null below.
    /// The brain is stopped only after the wait, so the unit may already have moved a little.
    /// </summary>
    protected GameEntity SpawnStill(EObjectType type, Vector2 position)
    {
        GameEntity? unit = null;
        TestUtils.Get<IUnitService>().Spawn(type, position, spawned => unit = spawned);
        WaitFor($"{type} was spawned", 1f, () => unit is not null);
        unit!.isBrainStopped = true;
        return unit;
    }

    /// <summary>
    /// The builder is returned unfinished: the caller still has to add a filter and a count, and
    /// then call Build.
    /// </summary>
    protected static EntityMatchCase<GameEntity>.Builder Match(string name, float timeout) =>
        UiTest.AssertEntityMatch<GameEntity>(name).SetTimeout(timeout);
}
