namespace Islewright.Engine.Ui.Events;

/// <summary>What a pointer did, in screen pixels from the bottom left.</summary>
public sealed record PointerEvent(Vector2 Position, int Id = 0)
{
    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>The movement since this pointer's previous event.</summary>
    public Vector2 Delta { get; init; }
}
