/*
 * Template builds the error dialog: a warning icon with the message beside it, above a single
 * button. The view carries both closing interfaces, which lets ErrorController pass it to the
 * handlers for the button and the background. The title and message arrive with each signal.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Dialogs.Error;

public sealed class ErrorView : UiView, IClosableView, IBackgroundClosableView
{
    public static Template<ErrorView> Template { get; } = new(nameof(ErrorView), root =>
    {
        var frame = new WindowFrame(root, nameof(ErrorView), new Vector2(540f, 195f));
        // The 75 kept free below leaves 18 above the button, which is 57 high.
        var notice = frame.Body.Child("Notice").Fill(new Padding(0f, 0f, 0f, 75f));
        // The icon ends at 6 + 72 = 78, and the message starts at 99, so 21 stays between them. A
        // larger icon needs a larger left padding on the message.
        notice.Child("Icon").Place(Anchor.Left, 6f, 0f, 72f, 72f).Icon("icon/warning");
        var close = frame.ButtonRect("Close").Place(Anchor.Bottom, 0f, 0f, 204f, 57f).Button();
        return root.Add(new ErrorView
        {
            BackgroundCloseButton = frame.Background,
            CloseButton = close,
            TitleText = frame.Title,
            MessageText = notice.Child("Message").Fill(new Padding(99f, 0f, 0f, 0f)).Text(TextStyle.Body, Anchor.Left),
            CloseButtonText = close.Caption(),
        });
    });

    /// <summary>
    /// A click here dismisses the dialog just as the button does, since an error asks for no
    /// choice.
    /// </summary>
    public required Button BackgroundCloseButton { get; init; }

    public required Button CloseButton { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label TitleText { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label MessageText { get; init; }

    /// <summary>
    /// The button closes the dialog, but its caption uses the key for OK.
    /// </summary>
    [Localization("text.ok")]
    public required Label CloseButtonText { get; init; }
}
