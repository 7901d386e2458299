using BuildSetting;
using Ecs.Map.Systems;
using Islewright.Devtools.Debug;
using Islewright.Devtools.Harness;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Hosting;
using Islewright.Runtime.Startup;
using Islewright.Tools.Catalog;
using Islewright.Tools.Particles;
using Islewright.Tools.Particles.Strategies;
using Islewright.Tools.Usage;
using Islewright.Ui.Hud.ToolPanel;
using Islewright.Ui.Tutorial;
using Islewright.Units.Actions;
using Islewright.Units.Cleanup;
using Islewright.World.Generation;

namespace Islewright.Scenarios.Runtime;

public sealed class WiringScenarios : AGameTest
{
    private Container Game => GameApplication.GameScope(Stage);

    [Theory]
    [InlineData(EBuildType.Debug, 137)]
    [InlineData(EBuildType.Release, 127)]
    public void The_real_scopes_hold_every_system_tool_particle_action_and_step(EBuildType build, int registered)
    {
        ResourceSubstitute.ReplaceSubstitute<IBuildSetting>(new Mock.BuildSetting(build));
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());

        var systems = Game.ResolveAll<ISystem>();
        Assert.IsType<LavaBallisticParticleStrategySystem>(systems[0]);
        Assert.IsType<MapInitializeSystem>(systems[1]);
        Assert.Equal(registered, systems.Skip(1).TakeWhile(system => system is not InputEventSystems).Count());
        Assert.Equal(
            [typeof(RemoveDamagedSystem), typeof(MapEntityTileChangeCollectorSystem), typeof(GameEntityCleanupSystem)],
            systems.OfType<ICleanupSystem>().Take(3).Select(system => system.GetType()));
        Assert.Equal(build == EBuildType.Debug, Game.HasBinding<DebugView>());
        Assert.Equal(build == EBuildType.Debug, Stage.Gizmos.IsVisible);

        Assert.Equal(Enum.GetValues<EToolType>(), Game.ResolveAll<IUseToolStrategy>().Select(tool => tool.Type).Order());
        Assert.Equal(Enum.GetValues<EParticleEffectType>(), Game.ResolveAll<IUseParticleStrategy>().Select(each => each.ParticleType).Order());
        Assert.Equal(28, Game.ResolveAll<IAction>().Count);
        Assert.Equal(7, Game.ResolveAll<ITutorialStepFactory>().Count);
    }

    [Fact]
    public void The_game_starts_is_torn_down_and_starts_again_without_a_complaint()
    {
        var complaints = new List<string>();
        void Listen(LogEntry entry) => complaints.AddRange(entry.Type == LogType.Log ? [] : [entry.Message]);

        Log.Written += Listen;
        try
        {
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
            return Contexts.sharedInstance.game.Count;
        }
    }
}
