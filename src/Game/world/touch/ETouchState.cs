namespace Islewright.World.Touch;

[Flags]
public enum ETouchState
{
    Begin = 1,
    Drag = 2,
    End = 4,

    /// <summary>A finger that is held still.</summary>
    Update = 8,
}
