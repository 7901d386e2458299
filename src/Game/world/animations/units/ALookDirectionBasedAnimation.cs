/*
 * Play makes the animation the property's one listener and shows the current direction at once;
 * Turned then replays it for a new one.
 */
using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

/// <summary>An animation that starts over whenever its model turns.</summary>
public abstract class ALookDirectionBasedAnimation(LookDirectionProperty lookDirectionProperty) : AEndlessAnimation
{
    public override void Play()
    {
        lookDirectionProperty.Listener = this;
        PlayForDirection(lookDirectionProperty.Value);
    }

    public override void Stop()
    {
        // Another animation may have become the listener since, and clearing it would cut that one
        // off from turns.
        if (lookDirectionProperty.Listener == this)
            lookDirectionProperty.Listener = null;
    }

    internal void Turned(ELookDirection lookDirection) => PlayForDirection(lookDirection);

    protected abstract void PlayForDirection(ELookDirection lookDirection);
}
