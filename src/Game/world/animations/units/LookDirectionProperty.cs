using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

/// <summary>Which way a unit's model faces.</summary>
public sealed class LookDirectionProperty
{
    /// <summary>
    /// Told only of a value that differs from the last. One, the animation that plays, rather than an event: every walker's
    /// model would keep a delegate for it.
    /// </summary>
    internal ALookDirectionBasedAnimation? Listener { get; set; }

    public ELookDirection Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Listener?.Turned(value);
        }
    } = ELookDirection.Down;
}
