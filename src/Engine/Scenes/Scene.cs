using Islewright.Engine.Hosting;

namespace Islewright.Engine.Scenes;

/// <summary>Top-level objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, Stage stage)
    {
        Name = name;
        Stage = stage;
    }

    /// <summary>Raised before the objects are destroyed, so that what uses them can let go first.</summary>
    public event Action? Unloading;

    public string Name { get; }
    public Stage Stage { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Create(string name) => new(name, this, null, isDormant: false);

    internal void Unload()
    {
        Unloading?.Invoke();
        Unloading = null;
        while (RootList.Count > 0)
            RootList[^1].Destroy();
    }
}
