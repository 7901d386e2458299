using Islewright.Engine.Graphics;
using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

public sealed class MovingAnimation(
    SpriteRenderer spriteRenderer,
    SpritePack horizontalMovingPack,
    SpritePack upVerticalMovingPack,
    SpritePack downVerticalMovingPack,
    LookDirectionProperty lookDirectionProperty) : ALookDirectionBasedAnimation(lookDirectionProperty)
{
    private readonly FramePackAnimation _sideways = new(spriteRenderer, horizontalMovingPack);
    private readonly FramePackAnimation _up = new(spriteRenderer, upVerticalMovingPack);
    private readonly FramePackAnimation _down = new(spriteRenderer, downVerticalMovingPack);
    private FramePackAnimation? _current;

    public override void Stop()
    {
        base.Stop();
        _current?.Stop();
    }

    protected override void PlayForDirection(ELookDirection lookDirection)
    {
        _current?.Stop();
        _current = lookDirection switch
        {
            ELookDirection.Right or ELookDirection.Left => _sideways,
            ELookDirection.Up => _up,
            ELookDirection.Down => _down,
            _ => throw new ArgumentOutOfRangeException(nameof(lookDirection), lookDirection, null),
        };
        _current.Play();
    }
}
