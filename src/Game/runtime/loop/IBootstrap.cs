namespace Islewright.Runtime.Loop;

/// <summary>The main loop as the rest of the game sees it.</summary>
public interface IBootstrap : IDisposable
{
    void Pause(bool isPaused);

    /// <summary>Empties the world. The systems are initialized again at the end of a later frame, and rest until then.</summary>
    void Reset();
}

/// <summary>Started at every initialisation of the main loop, before the initialize systems.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>Returned to its fresh state by every reset of the main loop.</summary>
public interface IResetable
{
    void Reset();
}
