/*
 * Runs a LoadingProcessor against a HeadlessHost to pin two rules: a step starts once the one
 * before it is done, and a step that cannot do its work throws out of DoProcess. xUnit builds a
 * new instance for each case, so the host and its scene tree are not shared between tests.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Runtime.Startup;
using Islewright.Runtime.Startup.Steps;

namespace Islewright.Tests.Runtime;

public sealed class LoadingQueueTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private SceneTree Scenes => _host.Stage.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Steps_wait_for_each_other_and_only_scene_operations_count_as_progress()
    {
        Scenes.Register("Old", _ => { });
        Scenes.Register("New", _ => { });
        Scenes.Load("Old");

        var queue = new LoadingProcessor()
            .AddProcess(new LoadingProcess(Scenes, "New", LoadSceneMode.Additive))
            .AddProcess(new SetActiveSceneProcess(Scenes, "New"))
            .AddProcess(new WaitFrame(_host.Stage.Streams, 3))
            .AddProcess(new UnloadProcess(Scenes, "Old"))
            .DoProcess();
        // Lazy: DoProcess has already started the queue, but the frames run when ToArray
        // enumerates below. State is read before each step and Distinct drops repeats, so twenty
        // frames shrink to three states; the load and the unload are worth 0.5 each.
        var seen = Enumerable.Range(0, 20).Select(_ =>
        {
            var state = (queue.Progress, Scenes.ActiveScene.Name, Scenes.IsLoaded("Old"));
            _host.Step();
            return state;
        });

        Assert.Equal([(0f, "Old", true), (0.5f, "New", true), (1f, "New", false)], seen.Distinct().ToArray());
    }

    [Fact]
    public void A_missing_context_stops_the_queue_and_is_named()
    {
        var queue = new LoadingProcessor().AddProcess(new RunContextProcess(Scenes, "GameContext"));

        var failure = Assert.Throws<InvalidOperationException>(queue.DoProcess);

        Assert.Equal("[RunContextProcess] Cannot find context with name: GameContext", failure.Message);
    }
}
