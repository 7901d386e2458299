using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;

namespace Islewright.Ui.Widgets.Pages;

/// <summary>Frees the content while the scroll bar is held, and snaps it to a page when the bar is let go.</summary>
public sealed class ScrollScrollbarHelper(IScrollSnap scrollSpan) : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => scrollSpan.SetLerp(false);

    public void OnPointerUp(PointerEvent pointer)
    {
        scrollSpan.SetLerp(true);
        scrollSpan.ChangePage(scrollSpan.CurrentPageIndex());
    }
}
