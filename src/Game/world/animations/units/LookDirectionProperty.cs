using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

/// <summary>Which way a unit's model faces.</summary>
public sealed class LookDirectionProperty
{
    /// <summary>Raised only for a value that differs from the last.</summary>
    public event Action<ELookDirection>? Changed;

    public ELookDirection Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = ELookDirection.Down;
}
