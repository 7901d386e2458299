using Islewright.Engine.Scenes;

namespace Islewright.Engine.Graphics.Rendering;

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
    public SortingLayer SortingLayer
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    } = SortingLayer.Objects;

    /// <summary>Within a layer, higher is in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    }

    /// <summary>Its place with the compositor while it is drawn, otherwise -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Settles the order of equals, so that they never trade places from frame to frame.</summary>
    internal int Serial { get; set; }

    /// <summary>Whether the compositor is to ask again for its bounds and its order before the next drawing.</summary>
    internal bool IsTouched { get; set; }

    /// <summary>Asked just before <see cref="Draw"/> of every renderer that has no <see cref="Bounds"/>.</summary>
    protected internal abstract bool Overlaps(Rect view);

    /// <summary>
    /// The area that it covers in the world, which stays until its object moves or it calls <see cref="TouchIfDrawn"/>; none for a
    /// renderer whose extent changes by itself, which is then asked whether it <see cref="Overlaps"/> in every drawn frame.
    /// </summary>
    protected internal virtual Rect? Bounds() => null;

    protected internal abstract void Draw(in WorldPainter painter);

    /// <summary>
    /// Just after <see cref="Bounds"/>: copies out what drawing needs, if it is only one sprite, for the compositor to draw it
    /// without the renderer until it is touched again.
    /// </summary>
    internal virtual bool Keep(ref KeptSprite kept) => false;

    /// <summary>Tells the compositor that what <see cref="Bounds"/> gives has changed.</summary>
    protected void TouchIfDrawn()
    {
        if (Slot >= 0)
            Stage.Graphics.Touch(this);
    }

    protected internal override void OnMoved() => TouchIfDrawn();

    protected override void OnEnable() => Stage.Graphics.Add(this);

    protected override void OnDisable() => Stage.Graphics.Remove(this);
}
