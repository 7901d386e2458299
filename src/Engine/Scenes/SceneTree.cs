/*
 * Keeps the loaded scenes in load order, the persistent one first, and calls the behaviours
 * entered through SetUpdated from the Views and LateViews phases of the stage's loop. Load runs
 * the builder registered for a name on a new scene, so Register has to come before it. LoadAsync
 * and UnloadAsync put the same work off through the stage's NextFrame stream and report its end
 * through a SceneOperation.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;

namespace Islewright.Engine.Scenes;

/// <summary>The loaded scenes, beside one that persists for the whole run.</summary>
public sealed class SceneTree
{
    private readonly Stage _stage;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _scenes;
    private readonly CallList<IUpdatable> _updatables = new(static behaviour => behaviour.Update());
    private readonly CallList<ILateUpdatable> _lateUpdatables = new(static behaviour => behaviour.LateUpdate());

    internal SceneTree(Stage stage)
    {
        _stage = stage;
        ActiveScene = Persistent = new Scene("Persistent", stage);
        _scenes = [Persistent];
        stage.Loop.Always(FramePhase.Views, _updatables.CallAll);
        stage.Loop.Always(FramePhase.LateViews, _lateUpdatables.CallAll);
    }

    public Scene Persistent { get; }

    /// <summary>Where new top-level objects go.</summary>
    public Scene ActiveScene { get; set; }

    public IReadOnlyList<Scene> Scenes => _scenes;

    public SceneObject Create(string name) => ActiveScene.Create(name);

    /// <summary>Says how the scene of that name is filled when it loads.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsLoaded(string name) => _scenes.Exists(scene => scene.Name == name);

    public Scene GetScene(string name) =>
        _scenes.Find(scene => scene.Name == name) ?? throw new InvalidOperationException($"Scene '{name}' is not loaded");

    public Scene Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Looked up before UnloadAll, so an unknown name throws while the loaded scenes are still
        // in place.
        if (!_builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"There is no scene '{name}'");

        if (mode == LoadSceneMode.Single)
            UnloadAll();

        var scene = new Scene(name, _stage);
        var activeAfterwards = mode == LoadSceneMode.Single ? scene : ActiveScene;
        _scenes.Add(scene);
        // Active while build runs, so that Create on this tree fills the new scene. An additive
        // load then hands the role back to the scene that held it before.
        ActiveScene = scene;
        build(scene);
        ActiveScene = activeAfterwards;
        return scene;
    }

    public SceneOperation LoadAsync(string name, LoadSceneMode mode) => NextFrame(() => Load(name, mode));

    /// <summary>
    /// The name is looked up when the work runs, not at this call, so a scene loaded in between is
    /// found.
    /// </summary>
    public SceneOperation UnloadAsync(string name) => NextFrame(() => Unload(GetScene(name)));

    /// <summary>Unloads every scene but the persistent one, the latest first.</summary>
    public void UnloadAll()
    {
        while (_scenes.Count > 1)
            Unload(_scenes[^1]);
    }

    /// <summary>The first active object of that name in any scene, depth first in sibling order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var scene in _scenes)
        {
            if (Find(scene.Roots, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such behaviour of every scene, active or not. It walks the whole tree, so not for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        _scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>());

    internal void SetUpdated(Behaviour behaviour, bool isUpdated)
    {
        // The cast gives null for an interface that the behaviour lacks, and SetMember passes over
        // null. A behaviour with both interfaces joins or leaves both lists.
        SetMember(_updatables, behaviour as IUpdatable, isUpdated);
        SetMember(_lateUpdatables, behaviour as ILateUpdatable, isUpdated);
    }

    private static void SetMember<T>(CallList<T> list, T? member, bool isMember) where T : class
    {
        if (member is null)
            return;

        if (isMember)
            list.Add(member);
        else
            list.Remove(member);
    }

    private static SceneObject? Find(IReadOnlyList<SceneObject> objects, string name)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            // An inactive object hides its whole subtree: with "Menu" inactive, a search for its
            // child "Button" goes on to Menu's next sibling.
            if (!candidate.ActiveSelf)
                continue;

            if ((candidate.Name == name ? candidate : Find(candidate.Children, name)) is { } found)
                return found;
        }

        return null;
    }

    private void Unload(Scene scene)
    {
        scene.Unload();
        _scenes.Remove(scene);
        // Runs after the removal, so that the last entry is a scene still loaded. With
        // [Persistent, A, B] and B active, unloading B makes A active, and unloading A then makes
        // Persistent active.
        if (ActiveScene == scene)
            ActiveScene = _scenes[^1];
    }

    private SceneOperation NextFrame(Action work)
    {
        var operation = new SceneOperation();
        _stage.Streams.NextFrame().Subscribe(_ =>
        {
            // The work comes before Complete, so handlers of Completed already see the scene
            // loaded or unloaded.
            work();
            operation.Complete();
        });
        return operation;
    }
}
