using System.Collections.ObjectModel;

namespace Islewright.Engine.Graphics.Sheets;

/// <summary>Numbered frames or variants. Content names them by their common prefix.</summary>
public sealed class SpriteFrames(IList<Sprite> frames) : ReadOnlyCollection<Sprite>(frames)
{
    private const float FlickersPerSecond = 9f;

    /// <summary>The frame of an endless flicker, such as a flame's. Each phase runs out of step with the others.</summary>
    public Sprite FlickerAt(float time, int phase) => this[(int)(((uint)(time * FlickersPerSecond) + (uint)phase) % (uint)Count)];
}
