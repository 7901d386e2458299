namespace Islewright.Runtime.Loop;

/// <summary>The main loop as the rest of the game sees it.</summary>
public interface IBootstrap : IDisposable
{
    void Pause(bool isPaused);

    /// <summary>Empties the world. The systems are initialized again at the end of a later frame, and rest until then.</summary>
    void Reset();
}
