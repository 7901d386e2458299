using Islewright.Engine.Scenes;

namespace Islewright.Engine.Graphics;

/// <summary>From the bottom of the picture to its top.</summary>
public enum SortingLayer
{
    Tiles,
    Overlays,
    Objects,
    Particles,
    Clouds,
}

/// <summary>Something that the camera shows while it is enabled and its object is active.</summary>
public abstract class Renderer : Behaviour
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Objects;

    /// <summary>Within a layer, higher is in front.</summary>
    public int SortingOrder { get; set; }

    internal int Slot { get; set; }

    /// <summary>Settles the order of equals, so that they never trade places from frame to frame.</summary>
    internal int Serial { get; set; }

    /// <summary>Asked of every renderer in every drawn frame, just before <see cref="Draw"/>.</summary>
    protected internal abstract bool Overlaps(Rect view);

    protected internal abstract void Draw(WorldPainter painter);

    protected override void OnEnable() => Stage.Graphics.Add(this);

    protected override void OnDisable() => Stage.Graphics.Remove(this);
}
