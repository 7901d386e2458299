/*
 * Builds one slot of the world grid and switches it between four looks: closed, empty, a world
 * with its picture, and a world without one. The template puts the picture, the icons and the
 * number into a button and hands them to the view. SetClosed, SetEmpty and SetWorld each pass
 * their case to SetLook, which sets the icons, the number's colours and the button together, so an
 * item can go from one look to another in any order. The template picks no look itself, so one of
 * the three has to be called for a new item.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Collections.List;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Worlds.Selection;

public sealed class UiSelectWorldCollection : UiListCollection<SelectWorldItem>;

public sealed class SelectWorldItem : UiView
{
    public static Template<SelectWorldItem> Template { get; } = new(nameof(SelectWorldItem), root =>
    {
        var button = root.UiRect().Button(Skins.Slot);
        var content = button.Content!;
        var plus = content.Child("Plus").Sized(UiKit.IconSize, UiKit.IconSize).Icon("icon/plus");
        var placeholder = content.Child("NoPicture").Sized(UiKit.IconSize, UiKit.IconSize).Icon("icon/worlds");
        placeholder.Color = Color.White with { A = 0.35f };
        // Below the number, so that the number never covers the world.
        var preview = content.Child("World").Place(Anchor.Bottom, 0f, 8f, 104f, 104f).Add(new TextureImage());
        return root.UiRect().AddUnbound(new SelectWorldItem
        {
            Button = button,
            Icon = preview,
            EmptyImage = plus.Object,
            PlaceholderImage = placeholder.Object,
            CloseImage = content.Child("Closed").Sized(UiKit.IconSize, UiKit.IconSize).Icon("icon/lock").Object,
            Number = content.Child("Number").Place(Anchor.TopLeft, 14f, -9f, 40f, 24f)
                .Text(TextStyle.Value with { Size = 17f }, Anchor.Left),
        });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button Button { get; init; }

    public required TextureImage Icon { get; init; }
    public required SceneObject EmptyImage { get; init; }

    /// <summary>Stands for a world whose picture is missing.</summary>
    public required SceneObject PlaceholderImage { get; init; }
    public required SceneObject CloseImage { get; init; }
    /// <summary>
    /// SetLook changes only the colours of this label, so whoever fills the item has to write the
    /// number.
    /// </summary>
    public required Label Number { get; init; }

    public SceneObject WorldImage => Icon.Object;

    public void SetClosed() => SetLook(null, holdsWorld: false, isClosed: true);

    /// <param name="preview">Null for a world without a picture.</param>
    public void SetWorld(Texture? preview) => SetLook(preview, holdsWorld: true, isClosed: false);

    public void SetEmpty() => SetLook(null, holdsWorld: false, isClosed: false);

    private void SetLook(Texture? preview, bool holdsWorld, bool isClosed)
    {
        Icon.Texture = preview;
        WorldImage.SetActive(preview is not null);
        (Number.Color, Number.Outline) = preview is null ? (Ink.Faded, default(Color?)) : (Ink.Light, Ink.Dark);
        // At most one of the three icons is on. An empty slot has both flags false and shows the
        // plus; a world with a null preview shows the placeholder; a world with a picture shows
        // none of them.
        EmptyImage.SetActive(!holdsWorld && !isClosed);
        PlaceholderImage.SetActive(holdsWorld && preview is null);
        CloseImage.SetActive(isClosed);
        // An empty slot stays clickable, as does a world without a picture; only a closed one
        // takes no clicks.
        Button.IsInteractable = !isClosed;
    }
}
