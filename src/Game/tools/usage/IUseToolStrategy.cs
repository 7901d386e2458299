using Islewright.Tools.Catalog;

namespace Islewright.Tools.Usage;

/// <summary>What one tool does to the world. The game scope binds exactly one for every <see cref="EToolType"/>.</summary>
public interface IUseToolStrategy
{
    EToolType Type { get; }

    void Use(Vector2 worldPoint);

    /// <summary>Ends the stroke: the finger was lifted or the tool was put away.</summary>
    void Stop();
}
