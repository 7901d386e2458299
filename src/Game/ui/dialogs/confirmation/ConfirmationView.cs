/*
 * Template builds the dialog: a frame with a message and two buttons, and a view that holds
 * references to them. ConfirmationController then sets the texts and attaches the clicks, while
 * the attributes on the properties name the localization keys and click sounds.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Dialogs.Confirmation;

/// <summary>
/// Exposes the two answers only, without the texts or the background.
/// </summary>
public interface IConfirmationView
{
    Button OkButton { get; }

    Button CancelButton { get; }
}

public sealed class ConfirmationView : UiView, IConfirmationView
{
    public static Template<ConfirmationView> Template { get; } = new(nameof(ConfirmationView), root =>
    {
        // If the buttons' parent is as wide as the frame, each takes 24 + 204 = 228 of the 480,
        // which leaves 24 between them. A longer button or a narrower frame eats into that gap.
        var frame = new WindowFrame(root, nameof(ConfirmationView), new Vector2(480f, 180f));

        // Cancel opens under a slot's Load and Delete buttons, so that a double click on those loses nothing.
        var ok = frame.ButtonRect("Ok").Place(Anchor.BottomLeft, 24f, 0f, 204f, 57f).Button(Skins.Primary);
        var cancel = frame.ButtonRect("Cancel").Place(Anchor.BottomRight, -24f, 0f, 204f, 57f).Button();
        // The message keeps 75 free at its lower edge, 18 more than the 57 of the buttons, so
        // changing the button height means changing that padding too.
        return root.Add(new ConfirmationView
        {
            TitleText = frame.Title,
            MessageText = frame.Body.Child("Message").Fill(new Padding(0f, 0f, 0f, 75f)).Text(TextStyle.Body),
            OkButton = ok,
            OkButtonText = ok.Caption(),
            CancelButton = cancel,
            CancelButtonText = cancel.Caption(),
            BackgroundCloseButton = frame.Background,
        });
    });

    /// <summary>
    /// The title and message are assigned for each request, whereas the two captions have fixed
    /// keys.
    /// </summary>
    [Localization("arg.one", Dynamic = true)]
    public required Label TitleText { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label MessageText { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button OkButton { get; init; }

    [Localization("text.ok")]
    public required Label OkButtonText { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CancelButton { get; init; }

    [Localization("text.cancel")]
    public required Label CancelButtonText { get; init; }

    /// <summary>
    /// It carries no click sound, unlike Ok and Cancel, though it has the same result as Cancel.
    /// </summary>
    public required Button BackgroundCloseButton { get; init; }
}
