/*
 * Hides the arrows before the tab starts to shrink, whereas the selecting animation shows them
 * only after the tab has finished widening.
 */
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

public sealed class HudTabElementUnselectedAnimation(UiRect frame, Action<bool> setArrowActive, HudTabAnimationConfig config)
    : HudTabElementAnimation(frame, config, selects: false)
{
    public override void Play()
    {
        setArrowActive(false);
        base.Play();
    }

    public override void SetCompleteValues()
    {
        setArrowActive(false);
        base.SetCompleteValues();
    }
}
