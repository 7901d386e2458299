namespace Islewright.Runtime.Loop;

/// <summary>Started at every initialisation of the main loop, before the initialize systems.</summary>
public interface IStartable
{
    void Start();
}
