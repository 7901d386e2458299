using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

/// <summary>An animation that starts over whenever its model turns.</summary>
public abstract class ALookDirectionBasedAnimation(LookDirectionProperty lookDirectionProperty) : AEndlessAnimation
{
    private Action<ELookDirection> OnTurned => field ??= PlayForDirection;

    public override void Play()
    {
        lookDirectionProperty.Changed += OnTurned;
        PlayForDirection(lookDirectionProperty.Value);
    }

    public override void Stop() => lookDirectionProperty.Changed -= OnTurned;

    protected abstract void PlayForDirection(ELookDirection lookDirection);
}
