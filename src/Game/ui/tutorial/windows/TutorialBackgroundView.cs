using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Tutorial.Windows;

/// <summary>Dims the screen, all but the highlighted control, and takes the click that moves the tutorial on.</summary>
public sealed class TutorialBackgroundView : UiView
{
    // Further than any edge of the screen can be from the mask.
    private const float Reach = 10000f;

    public static Template<TutorialBackgroundView> Template { get; } = new(nameof(TutorialBackgroundView), root =>
    {
        var screen = root.UiRect().Fill();
        var button = screen.Child("[TutorialBackgroundView] Button - Background").Fill();
        button.Add(new HitArea());
        var dimmer = Shade(screen.Child("Dimmer").Fill());

        // The mask is a hole: four shades stand around it, in place of the one over the whole screen.
        var mask = screen.Child("Mask").Sized(0f, 0f);
        ShadeBeside(mask, Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new Vector2(Reach));
        ShadeBeside(mask, Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new Vector2(Reach));
        ShadeBeside(mask, Anchor.BottomLeft, Anchor.TopLeft, Anchor.Right, new Vector2(Reach, 0f));
        ShadeBeside(mask, Anchor.BottomRight, Anchor.TopRight, Anchor.Left, new Vector2(Reach, 0f));
        mask.Object.SetActive(false);

        var outline = screen.Child("Outline").Sized(0f, 0f).Picture("ui/outline").Rect;
        outline.Object.SetActive(false);
        return root.Add(new TutorialBackgroundView
        {
            BackgroundButton = button.Add(new Button()),
            MaskImageRect = mask,
            OutlineImageRect = outline,
            Dimmer = dimmer,
        });
    });

    public required Button BackgroundButton { get; init; }
    public required UiRect MaskImageRect { get; init; }
    public required UiRect OutlineImageRect { get; init; }
    public required Image Dimmer { get; init; }

    protected override void OnCreate() =>
        MaskImageRect.Object.ActiveChanges().Subscribe(isOn => Dimmer.Enabled = !isOn).AddTo(this);

    private static Image Shade(UiRect rect) => rect.Add(new Image(rect.SpriteNamed("ui/white")) { Color = Ink.Scrim });

    private static void ShadeBeside(UiRect mask, Vector2 edgeStart, Vector2 edgeEnd, Vector2 pivot, Vector2 size)
    {
        var rect = mask.Child("Shade");
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (edgeStart, edgeEnd, pivot, size);
        Shade(rect);
    }
}
