using Islewright.Engine.Scenes;

namespace Islewright.Engine.Ui.Layout;

/// <summary>
/// The place of a UI object inside its parent's rectangle, in canvas units with y up. Everything is worked out when it
/// is asked for, so it is also right while the object is hidden. The scene object's own position plays no part.
/// </summary>
public sealed class UiRect : Behaviour
{
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that positions, scales and turns refer to, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the area between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Scales this rectangle and all below it about the pivot, without changing <see cref="Size"/>.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Keeps the parent's layout from placing or measuring this rectangle.</summary>
    public bool IgnoresLayout { get; set; }

    public UiRect? Parent => Object.Parent?.Find<UiRect>();

    public Vector2 Size => SizeIn(ParentSize);

    /// <summary>From the parent's pivot to this one's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint * ParentSize - (Parent?.Pivot ?? Middle) * ParentSize + AnchoredPosition;
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot on the canvas, whose origin is the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Frame.PointAt(Pivot);
        set => AnchoredPosition += (value - WorldPosition) / (Parent?.Frame.Scale ?? 1f);
    }

    /// <summary>The area covered on the canvas, with all scaling applied.</summary>
    public Rect WorldRect => Frame.Area;

    internal UiFrame Frame => FrameIn(Parent?.Frame ?? UiFrame.Origin);

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private Vector2 AnchorPoint => AnchorMin + (AnchorMax - AnchorMin) * Pivot;

    internal UiFrame FrameIn(in UiFrame parent)
    {
        var size = SizeIn(parent.Size);
        var scale = parent.Scale * Scale;
        var pivot = parent.PointAt(AnchorPoint) + AnchoredPosition * parent.Scale;
        return new UiFrame(pivot - size * Pivot * scale, size, scale);
    }

    private Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;
}
