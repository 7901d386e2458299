namespace Islewright.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>In place of every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload that finishes in a later frame.</summary>
public sealed class SceneOperation
{
    public event Action<SceneOperation>? Completed;

    public float Progress { get; private set; }

    internal void Complete()
    {
        Progress = 1f;
        Completed?.Invoke(this);
    }
}
