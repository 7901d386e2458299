using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations;

/// <summary>Loops through a pack. Each sprite appears at the end of its own frame's duration.</summary>
public sealed class FramePackAnimation(SpriteRenderer renderer, SpritePack pack) : AEndlessAnimation
{
    // Kept and restarted, because a thousand units start and stop walking all the time.
    private FrameCycleTween? _tween;

    public override void Play() => (_tween ??= BuildLoop()).Restart();

    public override void Stop() => _tween?.Kill();

    private FrameCycleTween BuildLoop() => renderer.Stage.Tweens.Cycle(renderer, pack.Cycle);
}
