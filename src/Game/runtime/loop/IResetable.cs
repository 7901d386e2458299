namespace Islewright.Runtime.Loop;

/// <summary>Returned to its fresh state by every reset of the main loop.</summary>
public interface IResetable
{
    void Reset();
}
