using System.Reactive.Disposables;
using Islewright.Engine.Logging;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Injection;

/// <summary>
/// The scope of a scene: once run, a container whose objects are initialized, ticked, and disposed when the scene
/// unloads or this object is destroyed.
/// </summary>
public sealed class SceneContext(Container parent, params IReadOnlyList<Installer> installers) : Behaviour
{
    private readonly CompositeDisposable _ticks = [];
    private List<IDisposable> _disposables = [];
    private bool _hasRun;

    public Container Container { get; } = new(parent);

    public void Run()
    {
        if (_hasRun)
            throw new InjectionException($"The scope '{Object.Name}' already runs");

        _hasRun = true;
        Object.Scene.Unloading += TearDown;
        Container.Install([new SceneInjector(Object.Scene), .. installers]);
        _disposables = Container.ResolveLocal<IDisposable>();
        Container.ResolveLocal<IInitializable>().ForEach(initializable => initializable.Initialize());

        Drive<IFixedTickable>(FramePhase.Fixed, tickable => tickable.FixedTick);
        Drive<ITickable>(FramePhase.Tick, tickable => tickable.Tick);
        Drive<ILateTickable>(FramePhase.LateTick, tickable => tickable.LateTick);
    }

    protected override void OnDestroy() => TearDown();

    private void Drive<T>(FramePhase phase, Func<T, Action> callback) where T : class
    {
        foreach (var tickable in Container.ResolveLocal<T>())
            _ticks.Add(Stage.Loop.On(phase, callback(tickable)));
    }

    private void TearDown()
    {
        _ticks.Clear();

        // Backwards, so that nothing outlives what it was built on.
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Log.Attempt(static disposable => disposable.Dispose(), _disposables[i]);
        _disposables.Clear();
    }

    /// <summary>Injects the objects that the scene came with.</summary>
    private sealed class SceneInjector(Scene scene) : Installer
    {
        public override void InstallBindings()
        {
            var behaviours = scene.Roots.SelectMany(root => root.FindAllInChildren<Behaviour>()).ToList();
            Container.WhenInstalled(() => behaviours.ForEach(behaviour => Container.Inject(behaviour)));
        }
    }
}
