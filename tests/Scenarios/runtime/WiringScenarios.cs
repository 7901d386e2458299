/*
 * Starts the real game and inspects its dependency container: that the expected parts are bound,
 * in the expected order, and that the scope survives a reload and a restart. The first two tests
 * catch a class that silently dropped out of the wiring, which would otherwise show only as
 * missing behaviour. The last two watch what passes from one game to the next: the parent scope
 * should be kept, while entities and log complaints should not pile up.
 */
using BuildSetting;
using Ecs.Map.Systems;
using Islewright.Devtools.Debug;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Hosting;
using Islewright.Runtime.Startup;
using Islewright.Tools.Catalog;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Strategies;
using Islewright.Tools.Usage;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Tutorial;
using Islewright.Units.Actions;
using Islewright.Units.Cleanup;
using Islewright.World.Generation.Systems;

namespace Islewright.Scenarios.Runtime;

public sealed class WiringScenarios : AGameTest
{
    /// <summary>
    /// Looked up at every use, so after a scene load it gives the new scope. Keep the value in a
    /// variable to compare it with a later one.
    /// </summary>
    private Container Game => GameApplication.GameScope(Stage);

    [Theory]
    [InlineData(EBuildType.Debug)]
    [InlineData(EBuildType.Release)]
    public void The_real_scopes_hold_every_system_tool_particle_action_and_step(EBuildType build)
    {
        ResourceSubstitute.ReplaceSubstitute<IBuildSetting>(new Mock.BuildSetting(build));
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());

        var systems = Game.ResolveAll<ISystem>();
        // This strategy comes ahead of the installed list, so the comparison below skips one
        // entry.
        Assert.IsType<LavaBallisticParticleStrategySystem>(systems[0]);
        Assert.IsType<MapInitializeSystem>(systems[1]);
        // The installed systems must come in list order without gaps, up to the first
        // InputEventSystems. In Release, those marked as debug-only are left out.
        Assert.Equal(
            InstalledSystems.All.Where(system => build == EBuildType.Debug || !system.DebugOnly).Select(system => system.Type),
            systems.Skip(1).TakeWhile(system => system is not InputEventSystems).Select(system => system.GetType()));
        // Only the first three cleanup systems are fixed; others may follow them.
        Assert.Equal(
            [typeof(RemoveDamagedSystem), typeof(MapEntityTileChangeCollectorSystem), typeof(GameEntityCleanupSystem)],
            systems.OfType<ICleanupSystem>().Take(3).Select(system => system.GetType()));
        Assert.Equal(build == EBuildType.Debug, Game.HasBinding<DebugView>());
        Assert.Equal(build == EBuildType.Debug, Stage.Gizmos.IsVisible);

        // Sorting makes the binding order irrelevant. One implementation per enum value is
        // required, so a new value without a tool fails here, and so does a second tool for the
        // same value. Particles and actions below follow the same rule.
        Assert.Equal(Enum.GetValues<EToolType>(), Game.ResolveAll<IUseToolStrategy>().Select(tool => tool.Type).Order());
        Assert.Equal(
            Enum.GetValues<EParticleEffectType>(),
            Game.ResolveAll<IUseParticleStrategy>().Select(each => each.ParticleType).Order());
        Assert.Equal(Enum.GetValues<EActionType>(), Game.ResolveAll<IAction>().Select(action => action.Type).Order());
        // Not sorted, unlike the lists above: the tutorial steps must be bound in this order.
        Assert.Equal(
            [
                "hello", "choose_human_tool", "draw_human_click", "choose_category_nature", "choose_plant_seeds_tool",
                "draw_seeds_click", "end",
            ],
            Game.ResolveAll<ITutorialStepFactory>().Select(step => step.Name));
    }

    /// <summary>A class joins a phase merely by implementing its interface, so nothing else would miss one that left.</summary>
    [Fact]
    public void Lifecycles_hold_the_members_that_a_world_depends_on_in_their_order()
    {
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());

        // The list names a debug system, so it holds for the build type that the test runs with by
        // default. A class may stand in several phases, as ToolPanelController does.
        AssertInOrder<IInitializeSystem>(
            "MapInitializeSystem InitializeTutorialSystem DebugInitializeSettingsSystem InitializeWorldSystem",
            "GenerateGroundInitializeSystem TileInitializeSystem GenerateForestAndPlainInitializeSystem",
            "GenerateSandInitializeSystem BuildingLoadSystem CleanMapGeneratorSystem TileAwakeningSystem BlocksInitializeSystem");
        AssertInOrder<IDisposeSystem>(
            "DebugTimeScaleSystem UnitSwimmingChangeTileSystem TileAwakeningSystem BlocksInitializeSystem",
            "SingleFirePixelBlocksProcessor SingleBlinkPixelBlocksProcessor SingleBurntPixelBlocksProcessor");
        AssertInOrder<IResetable>(
            "ToolPanelController Map ExplosionService BuildingTileService SettlementUnitCache SettlementDiplomaticManager",
            "LavaBallisticParticleStrategySystem TileMapView SettlementBotManager MapInitializeSystem CloudSystem",
            "ShipyardInitializeSystem SnowDropParticleStrategySystem BombDropParticleStrategySystem");
        AssertInOrder<IStartable>("WorldInfoPanelHandler BrushSelectHandler ToolPanelController");
        AssertInOrder<IInitializable>("WindowsController PlantViewPool ToolPanelController GameWindowManager MainBootstrap");
        AssertInOrder<ITickable>(
            "EarthquakeService TimeSchedulerService PointSchedulerService SettlementBotManager MainBootstrap");
    }

    [Fact]
    public void The_game_scope_is_rebuilt_below_the_same_project_scope()
    {
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());
        var first = Game;

        Stage.Scenes.Load(GameApplication.SplashScene);
        Run(Pause.RealTime(2f));
        // Placing a pig shows that the rebuilt scope really plays, not merely that it exists.
        Run(TestUtils.SelectTool(EToolType.Pig), TestUtils.UseTool(TestUtils.MapCenter));

        Assert.NotSame(first, Game);
        Assert.Same(first.Parent, Game.Parent);
        Assert.Single(TestUtils.GetEntities(EObjectType.Pig));
    }

    [Fact]
    public void The_game_starts_is_torn_down_and_starts_again_without_a_complaint()
    {
        var complaints = new List<string>();
        // Counts whatever is not a plain log message, warnings included.
        void Listen(LogEntry entry) => complaints.AddRange(entry.Type == LogType.Log ? [] : [entry.Message]);

        Log.Written += Listen;
        try
        {
            // The two games run one after the other, the first being disposed before the second
            // starts. If the first left its entities behind in the shared contexts, the second
            // count would be higher.
            Assert.Equal(PlayASecond(), PlayASecond());
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Empty(complaints);

        static int PlayASecond()
        {
            using var host = new HeadlessHost();
            GameApplication.Start(host.Stage);
            host.Run(seconds: 1f);
            Assert.True(GameApplication.GameScope(host.Stage).Resolve<ToolPanelView>().IsShow);
            // The count is read before the host is disposed, while the world still exists.
            return Contexts.sharedInstance.game.Count;
        }
    }

    /// <summary>
    /// Checks the relative order of the listed classes and ignores members that are not listed. For
    /// "A B", the members A, X, B pass, while B, A or a lone A fail. A listed class bound twice
    /// fails too.
    /// </summary>
    private void AssertInOrder<T>(params string[] lines) where T : class
    {
        var names = lines.SelectMany(line => line.Split(' ')).ToArray();
        Assert.Equal(names, Game.ResolveLocal<T>().Select(member => member.GetType().Name).Where(names.Contains));
    }
}
