using Islewright.Engine.Graphics;

namespace Islewright.World.Animations;

/// <param name="Sprite">What the frame shows.</param>
/// <param name="Duration">In seconds.</param>
public readonly record struct Frame(Sprite Sprite, float Duration);

public sealed record SpritePack(IReadOnlyList<Frame> Frames)
{
    public static SpritePack Of(IEnumerable<Sprite> sprites, float secondsPerFrame) =>
        new([.. sprites.Select(sprite => new Frame(sprite, secondsPerFrame))]);
}
