namespace Islewright.Runtime.Startup;

public interface ISceneService
{
    /// <summary>The queue that was started last.</summary>
    IProgressable? Current { get; }

    IProgressable LoadGameFromSplash();
}
