/*
 * Template builds the waiting dialog: a scrim with a small sheet that holds an hourglass and a
 * message. The view has no button, so the player is given nothing here to dismiss it with.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Dialogs.Waiting;

public sealed class WaitingView : UiView
{
    public static Template<WaitingView> Template { get; } = new(nameof(WaitingView), root =>
    {
        var sheet = root.UiRect().Scrim().Child("Sheet").Sized(330f, 114f).Panel();
        sheet.Child("Icon").Place(Anchor.Left, 33f, 0f, UiKit.LargeIconSize, UiKit.LargeIconSize).Icon("icon/hourglass");
        // The text starts at 96 and the icon at 33, so the icon and the gap after it share 63. A
        // larger LargeIconSize narrows that gap.
        var message = sheet.Child("Message").Fill(new Padding(96f, 33f, 24f, 24f)).Text(TextStyle.Value with { Size = 23f });
        return root.Add(new WaitingView { MessageText = message });
    });

    /// <summary>
    /// WaitingController assigns this for each signal.
    /// </summary>
    [Localization("arg.one.dots", Dynamic = true)]
    public required Label MessageText { get; init; }
}
