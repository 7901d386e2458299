using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets;

/// <summary>Copies the place and size of another rectangle, so that a decoration can follow it from another layer.</summary>
public sealed class RectRepeaterBehaviour(UiRect targetRect) : UiBehaviour, ILateUpdatable
{
    public void LateUpdate()
    {
        Rect.WorldPosition = targetRect.WorldPosition;
        Rect.SizeDelta = targetRect.Size;
    }
}
