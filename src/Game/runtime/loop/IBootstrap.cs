namespace Islewright.Runtime.Loop;

/// <summary>The main loop as the rest of the game sees it.</summary>
public interface IBootstrap : IDisposable
{
    void Pause(bool isPaused);

    /// <summary>Empties the world. The systems are initialized again at the end of a later frame, and rest until then.</summary>
    /// <param name="onInitialized">
    /// Told once the systems have been initialized again: of nothing, or of the failure that stopped them. After a failure
    /// they rest, for what they made until then is half a world; without this the failure goes on to the frame's log.
    /// </param>
    void Reset(Action<Exception?>? onInitialized = null);
}
