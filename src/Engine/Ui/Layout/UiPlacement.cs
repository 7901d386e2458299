using Islewright.Engine.Scenes;

namespace Islewright.Engine.Ui.Layout;

/// <summary>The words in which window layouts are written.</summary>
public static class UiPlacement
{
    /// <summary>The object's rectangle; an object that has none gets one.</summary>
    public static UiRect UiRect(this SceneObject target) => target.Find<UiRect>() ?? target.Add(new UiRect());

    public static UiRect Child(this UiRect parent, string name) => parent.Object.CreateChild(name).UiRect();

    public static T Add<T>(this UiRect rect, T behaviour) where T : Behaviour => rect.Object.Add(behaviour);

    /// <summary>
    /// Gives the rectangle a fixed size and puts its own landmark at an offset from the same one of its parent.
    /// </summary>
    public static UiRect Place(this UiRect rect, Vector2 anchor, float x, float y, float width, float height)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>A fixed size in the middle of the parent, or wherever the parent's layout puts it.</summary>
    public static UiRect Sized(this UiRect rect, float width, float height) => rect.Place(Anchor.Center, 0f, 0f, width, height);

    /// <summary>Covers the parent, less the margins.</summary>
    public static UiRect Fill(this UiRect rect, Padding margins = default)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2f;
        rect.SizeDelta = -margins.Size;
        return rect;
    }

    public static UiRect Fill(this UiRect rect, float margin) => rect.Fill(new Padding(margin));
}
