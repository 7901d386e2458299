/*
 * Builds and holds the start-up screen with its backdrop, lettering, loading bar and version text.
 * The template's lambda creates the widgets and returns the view; afterwards LoadingHandler moves
 * the slider and FullScreenController writes the version. SplashUiInstaller calls Backdrop too, so
 * splash and loading window show the same picture.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Loading;

public sealed class FullScreenView : UiView, ILoadingView
{
    public static Template<FullScreenView> Template { get; } = new(nameof(FullScreenView), root =>
    {
        var screen = Backdrop(root.UiRect());
        // Both sides are scaled by five, which keeps the proportions: a sprite of 60 by 12 would
        // be drawn at 300 by 60.
        var lettering = screen.SpriteNamed("splash/title").Size * 5f;
        screen.Child("Lettering").Place(Anchor.Top, 0f, -39f, lettering.X, lettering.Y).Icon("splash/title");

        var bar = screen.Child("Bar").Place(Anchor.Bottom, 0f, 48f, 480f, 18f);
        bar.Picture("ui/slider/track");
        return root.Add(new FullScreenView
        {
            Title = screen.Child("Title").Place(Anchor.Bottom, 0f, 75f, 900f, 36f).Text(TextStyle.OverWorld),
            Version = screen.Child("Version").Place(Anchor.BottomRight, -15f, 9f, 200f, 27f)
                .Text(TextStyle.Light with { Size = 16f }, Anchor.Right),
            LoadingSlider = bar.Add(
                new Slider { Fill = bar.Child("Fill").Fill().Picture("ui/slider/fill"), IsInteractable = false }),
        });
    });

    [Localization("splash.title")]
    public required Label Title { get; init; }

    public required Label Version { get; init; }

    /// <summary>
    /// Display only: it is built with IsInteractable off, so the player cannot drag it.
    /// </summary>
    public required Slider LoadingSlider { get; init; }

    /// <summary>Covers the screen with the start-up picture.</summary>
    public static UiRect Backdrop(UiRect rect)
    {
        // As a hit target the picture takes the pointer, so clicks do not reach what lies beneath.
        rect.Fill().Add(new Image(rect.SpriteNamed("splash/background")) { Fit = ImageFit.Cover, IsHitTarget = true });
        return rect;
    }
}
