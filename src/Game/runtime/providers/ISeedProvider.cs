namespace Islewright.Runtime.Providers;

public interface ISeedProvider
{
    /// <summary>The seed of a new world. Each read may give another.</summary>
    int Seed { get; }
}
