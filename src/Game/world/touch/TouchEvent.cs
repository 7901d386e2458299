using Islewright.Engine.Ui.Events;

namespace Islewright.World.Touch;

/// <summary>The last thing that a finger did.</summary>
public sealed record TouchEvent(ETouchState TouchState, PointerEvent Data)
{
    /// <summary>An end that the player did not make: it lets go of a held tool, but is no tap.</summary>
    public bool IsBrokenOff { get; init; }

    /// <summary>Whether a pass has seen it.</summary>
    public bool IsProcessed { get; private set; }

    public void Process() => IsProcessed = true;
}
