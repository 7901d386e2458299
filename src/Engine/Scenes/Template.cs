namespace Islewright.Engine.Scenes;

/// <summary>A recipe for a scene object and everything below it. A container copies it with injection.</summary>
/// <param name="name">The name that each copy's object gets.</param>
/// <param name="build">Fills the new object and returns the behaviour that stands for it.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build) where T : class
{
    public string Name => name;

    /// <summary>Makes a copy that needs nothing injected.</summary>
    public T Copy(SceneTree tree, SceneObject? parent = null)
    {
        var (root, result) = Build(tree, parent);
        root.Wake(null);
        return result;
    }

    /// <summary>Builds a copy as a part of another template, with which it is injected and created.</summary>
    public T BuildUnder(SceneObject parent) => build(parent.CreateChild(name));

    internal (SceneObject Root, T Result) Build(SceneTree tree, SceneObject? parent)
    {
        var root = new SceneObject(name, tree.ActiveScene, parent, isDormant: true);
        return (root, build(root));
    }
}
