/*
 * Template builds the rating dialog: a row of stars, a message, a rate button and a separate close
 * button. RateUsController attaches the clicks but sets no text, because each label has a fixed
 * localization key.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Dialogs.Rating;

/// <summary>
/// The background interface closes nothing by itself: RateUsController passes the view only to the
/// handler for the close button.
/// </summary>
public sealed class RateUsView : UiView, IClosableView, IBackgroundClosableView
{
    /// <summary>
    /// The stars are plain icons without buttons, so the player picks no score here.
    /// </summary>
    private const int Stars = 5;

    public static Template<RateUsView> Template { get; } = new(nameof(RateUsView), root =>
    {
        var frame = new WindowFrame(root, nameof(RateUsView), new Vector2(480f, 225f));
        var stars = frame.Body.Child("Stars").Place(Anchor.Top, 0f, -3f, 0f, 0f);
        // Five stars have four gaps of 9, so the row is 36 wider than its icons together.
        stars.Add(new StackLayout(Axis.Horizontal) { Spacing = new Vector2(9f) });
        for (var star = 0; star < Stars; star++)
            stars.Child("Star").Sized(UiKit.LargeIconSize, UiKit.LargeIconSize).Icon("icon/star");

        // The button is 57 high and the message keeps 66 free at its lower edge, which leaves 9
        // between them.
        var rate = frame.ButtonRect("RateUs").Place(Anchor.Bottom, 0f, 0f, 270f, 57f).Button(Skins.Primary);
        return root.Add(new RateUsView
        {
            TitleText = frame.Title,
            RateUsMessageText = frame.Body.Child("Message").Fill(new Padding(0f, 0f, 63f, 66f)).Text(TextStyle.Body),
            RateUsButtonText = rate.Caption(),
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            RateUsButton = rate,
        });
    });

    [Localization("rate_us.title")]
    public required Label TitleText { get; init; }

    [Localization("rate_us.message")]
    public required Label RateUsMessageText { get; init; }

    [Localization("text.rate_us")]
    public required Label RateUsButtonText { get; init; }

    /// <summary>
    /// The way to decline; RateUsController reports it as "close".
    /// </summary>
    public required Button CloseButton { get; init; }

    /// <summary>It only blocks: a stray click must not count as the player's answer.</summary>
    public required Button BackgroundCloseButton { get; init; }

    /// <summary>
    /// The only control that runs the command carried by the signal.
    /// </summary>
    public required Button RateUsButton { get; init; }
}
