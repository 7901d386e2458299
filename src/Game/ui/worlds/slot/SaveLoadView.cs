/*
 * Builds the window for one world slot, with the world's picture on the left and the Save, Load
 * and Delete buttons on the right. Build creates the frame, the picture area and the buttons, then
 * hands them to the view in one initializer. After that only SetPreview changes anything here;
 * SaveLoadController attaches the clicks and decides which buttons are visible.
 */
using Islewright.Engine.Graphics;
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

namespace Islewright.Ui.Worlds.Slot;

public interface ISaveLoadView
{
    Button SaveButton { get; }

    Button LoadButton { get; }

    Button DeleteButton { get; }

    void SetPreview(Texture? preview);
}

public sealed class SaveLoadView : UiView, IClosableView, IBackgroundClosableView, ISaveLoadView
{
    /// <summary>
    /// Goes into the names of the frame and of the action buttons: "Save" becomes
    /// "[SaveLoadWorldView] Button - Save". It differs from the class name, so renaming the class
    /// does not change those names.
    /// </summary>
    private const string ControlPrefix = "SaveLoadWorldView";

    public static Template<SaveLoadView> Template { get; } = new(nameof(SaveLoadView), Build);

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button SaveButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button LoadButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button DeleteButton { get; init; }

    public required TextureImage IconWorld { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CloseButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button BackgroundCloseButton { get; init; }

    /// <summary>Names the slot that the window works on.</summary>
    [Localization("worlds.slot", Dynamic = true)]
    public required Label TitleText { get; init; }

    [Localization("text.save")]
    public required Label SaveText { get; init; }

    [Localization("text.load")]
    public required Label LoadText { get; init; }

    [Localization("text.delete")]
    public required Label DeleteText { get; init; }

    public SceneObject IconObject => IconWorld.Object;

    public void SetPreview(Texture? preview)
    {
        // The NoPicture icon built in the same area is never switched off, so hiding the picture
        // is enough to reveal it.
        IconObject.SetActive(preview is not null);
        IconWorld.Texture = preview;
    }

    private static SaveLoadView Build(SceneObject root)
    {
        var frame = new WindowFrame(root, ControlPrefix, new Vector2(528f, 280f));
        // The picture's 274 and the buttons' 228 take 502 of the frame's width of 528, which
        // leaves 26 between the two columns.
        var picture = frame.Body.Child("Picture").Place(Anchor.BottomLeft, 0f, 0f, 274f, 274f);
        picture.Picture("ui/inset");
        picture.Child("NoPicture").Sized(108f, 108f).Icon("icon/worlds").Color = Color.White with { A = 0.35f };

        // From the top, so that Save stays under the mouse when the other two appear.
        var actions = frame.Body.Child("Actions").Place(Anchor.TopRight, 0f, -26f, 0f, 0f);
        // With all three buttons shown the stack is 3 × 66 + 2 × 18 = 234 high; for an empty slot
        // only the 66 of Save remain.
        actions.Add(new StackLayout(Axis.Vertical) { Spacing = new Vector2(18f) });
        Button Action(string name, string skin) =>
            actions.Child($"[{ControlPrefix}] Button - {name}").Sized(228f, 66f).Button(skin);
        // The calls run from left to right and each adds a child, so this order is also the order
        // in the stack, with Save at the top.
        var (save, load, delete) = (Action("Save", Skins.Primary), Action("Load", Skins.Plain), Action("Delete", Skins.Danger));

        return root.Add(new SaveLoadView
        {
            SaveButton = save,
            LoadButton = load,
            DeleteButton = delete,
            IconWorld = picture.Child("World").Fill(9f).Add(new TextureImage()),
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            TitleText = frame.Title,
            SaveText = save.Caption("icon/save"),
            LoadText = load.Caption("icon/load"),
            DeleteText = delete.Caption("icon/delete"),
        });
    }
}
