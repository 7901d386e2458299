/*
 * Builds the window for creating a world and exposes the parts that other code needs. The
 * template's function makes the frame, picture, button and status text under the given root, then
 * adds the view with its references filled in. Sounds and texts are not set here but declared by
 * attributes on the properties, so a new button or label needs its own.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Worlds.Creation;

public interface ICreateWorldView
{
    Button CreateWorld { get; }
}

public sealed class CreateWorldView : UiView, IClosableView, IBackgroundClosableView, ICreateWorldView
{
    public static Template<CreateWorldView> Template { get; } = new(nameof(CreateWorldView), root =>
    {
        var frame = new WindowFrame(root, nameof(CreateWorldView), new Vector2(498f, 375f));
        var window = frame.Body.Child("Picture").Place(Anchor.Top, 0f, -3f, 498f, 204f);
        window.Picture("ui/inset");
        var opening = window.Child("Opening").Fill(9f);
        // Cuts off what sticks out: the picture is 640 by 360, while the opening is 9 smaller on
        // each side than its 498 by 204 parent, so 480 by 186.
        opening.Add(new RectMask());
        opening.Child("Island").Sized(640f, 360f).Picture("splash/background");

        var create = frame.ButtonRect("Create").Place(Anchor.Bottom, 0f, 0f, 300f, 60f).Button(Skins.Primary);
        return root.Add(new CreateWorldView
        {
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            CreateWorld = create,
            TitleText = frame.Title,
            CreateText = create.Caption(),
            StatusText = frame.Body.Child("Status").Fill(new Padding(0f, 0f, 213f, 69f)).Text(TextStyle.Body),
        });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CloseButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button BackgroundCloseButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CreateWorld { get; init; }

    [Localization("worlds.title")]
    public required Label TitleText { get; init; }

    [Localization("create.button")]
    public required Label CreateText { get; init; }

    [Localization("create.status")]
    public required Label StatusText { get; init; }
}
