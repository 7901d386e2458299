using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Events;

/// <summary>Lets pointers reach the canvas on its object. A subclass may filter what they hit.</summary>
public class GraphicRaycaster : UiBehaviour
{
    /// <summary>Fills the empty list with the objects under a screen point, the topmost first.</summary>
    public virtual void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        if (Object.Find<Canvas>() is { } canvas)
            Collect(Object, UiFrame.Origin, canvas.FromScreen(screenPoint), hits);
    }

    private static void Collect(SceneObject target, in UiFrame parent, Vector2 point, List<SceneObject> hits)
    {
        if (!target.ActiveSelf || target.Find<UiRect>() is not { } rect
            || target.Find<CanvasGroup>() is { BlocksRaycasts: false })
            return;

        var frame = rect.FrameIn(parent);
        var isInside = frame.Area.Contains(point);
        if (!isInside && target.Find<RectMask>() is not null)
            return;

        for (var i = target.Children.Count - 1; i >= 0; i--)
            Collect(target.Children[i], frame, point, hits);
        if (isInside && target.Find<Graphic>() is { Enabled: true, IsHitTarget: true })
            hits.Add(target);
    }
}
