namespace Islewright.Engine.Ui.Layout;

/// <summary>Places its active children, and takes their size, once a frame after the late updates.</summary>
public abstract class LayoutGroup : UiBehaviour
{
    private readonly List<UiRect> _members = [];

    public Padding Padding { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The group never shrinks below this.</summary>
    public Vector2 MinSize { get; set; }

    public void Arrange()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true } child && child.Find<UiRect>() is { IgnoresLayout: false } rect)
                _members.Add(rect);
        }

        Rect.SizeDelta = Vector2.Max(Arrange(_members) + Padding.Size, MinSize);
    }

    /// <returns>The size of the area that the members take.</returns>
    protected abstract Vector2 Arrange(List<UiRect> members);

    /// <summary>Puts a member's top left corner at a distance rightwards and downwards from that of the padded area.</summary>
    protected void Put(UiRect member, Vector2 distance)
    {
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        var corner = new Vector2(Padding.Left + distance.X, -Padding.Top - distance.Y);
        member.AnchoredPosition = corner + (member.Pivot - Anchor.TopLeft) * member.SizeDelta;
    }
}
