/*
 * Moves, sizes and shows the background's mask and outline over a target, or hides both again.
 */
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Tutorial.Windows;

namespace Islewright.Ui.Tutorial.Tasks;

/// <summary>Lights up a control. Under a repeater it follows the control as that moves.</summary>
public sealed class ShowMaskImageTask(TutorialBackgroundView background, UiRect target, Vector2 maskScale, Vector2 maskSizeOffset)
    : AInstantTask
{
    private static readonly Vector2 OutlineSize = new(20f, 20f);

    protected override void Run()
    {
        // A target of 200 by 100 with scale 1 and no offset gives a mask of that size and an
        // outline of 220 by 120, which is 10 more on each side.
        var size = target.Size * maskScale + maskSizeOffset;
        Place(background.MaskImageRect, size);
        Place(background.OutlineImageRect, size + OutlineSize);
    }

    /// <summary>
    /// Activating the mask also makes TutorialBackgroundView turn off its full-screen dimmer.
    /// </summary>
    private void Place(UiRect rect, Vector2 size)
    {
        rect.SizeDelta = size;
        rect.WorldPosition = target.GetRectCenterPosition();
        rect.Object.SetActive(true);
    }
}

public sealed class HideMaskImageTask(TutorialBackgroundView background) : AInstantTask
{
    protected override void Run()
    {
        background.MaskImageRect.Object.SetActive(false);
        background.OutlineImageRect.Object.SetActive(false);
    }
}
