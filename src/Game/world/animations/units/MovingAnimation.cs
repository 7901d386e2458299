using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Tweening;
using Islewright.Units.State;

namespace Islewright.World.Animations.Units;

/// <summary>Walks the model in the direction it faces.</summary>
public sealed class MovingAnimation(
    SpriteRenderer spriteRenderer,
    SpritePack horizontalMovingPack,
    SpritePack upVerticalMovingPack,
    SpritePack downVerticalMovingPack,
    LookDirectionProperty lookDirectionProperty) : ALookDirectionBasedAnimation(lookDirectionProperty)
{
    // One loop for every direction, kept and given the cycle of each new one: thousands of walkers turn all the time, and
    // only one of their cycles ever plays at once.
    private FrameCycleTween? _loop;

    public override void Stop()
    {
        base.Stop();
        _loop?.Kill();
    }

    protected override void PlayForDirection(ELookDirection lookDirection)
    {
        var cycle = lookDirection switch
        {
            ELookDirection.Right or ELookDirection.Left => horizontalMovingPack.Cycle,
            ELookDirection.Up => upVerticalMovingPack.Cycle,
            ELookDirection.Down => downVerticalMovingPack.Cycle,
            _ => throw new ArgumentOutOfRangeException(nameof(lookDirection), lookDirection, null),
        };

        if (_loop is null)
        {
            _loop = spriteRenderer.Stage.Tweens.Cycle(spriteRenderer, cycle);
            return;
        }

        _loop.Kill();
        _loop.Restart(cycle);
    }
}
