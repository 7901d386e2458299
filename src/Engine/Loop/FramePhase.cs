namespace Islewright.Engine.Loop;

/// <summary>The moments of a frame, in the order in which they come.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once for every fixed step that the frame's time holds, each followed by <see cref="LateFixed"/>.</summary>
    Fixed,
    LateFixed,
    Tweens,
    Timers,
    Views,
    Tick,

    /// <summary>Scenario steps: after the game has acted and before it cleans up.</summary>
    Steps,
    LateTick,
    LateViews,

    /// <summary>The UI's layout groups, once everything that they measure has settled.</summary>
    Layout,
    Gui,
    Gizmos,

    /// <summary>After the picture is presented.</summary>
    EndOfFrame,
}
