using Islewright.Engine.Graphics;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations;

/// <param name="Sprite">What the frame shows.</param>
/// <param name="Duration">In seconds.</param>
public readonly record struct Frame(Sprite Sprite, float Duration);

public sealed record SpritePack(IReadOnlyList<Frame> Frames)
{
    /// <summary>The frames as a loop plays them, built once for every renderer that plays the pack.</summary>
    public FrameCycle Cycle { get; } = new(Frames.Select(frame => (frame.Sprite, frame.Duration)));

    public static SpritePack Of(IEnumerable<Sprite> sprites, float secondsPerFrame) =>
        new([.. sprites.Select(sprite => new Frame(sprite, secondsPerFrame))]);
}
