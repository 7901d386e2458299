using System.Collections.ObjectModel;

namespace Islewright.Engine.Graphics;

/// <summary>Numbered frames or variants. Content names them by their common prefix.</summary>
public sealed class SpriteFrames(IList<Sprite> frames) : ReadOnlyCollection<Sprite>(frames);
