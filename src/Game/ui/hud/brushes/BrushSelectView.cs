/*
 * Builds the whole tree of the brush panel in code and exposes the parts that handlers drive. A
 * holder near the bottom edge stacks the folded button and the panel, over a background that stays
 * out of the stacking. The draw mode parts and the outline belong to the screen instead, and start
 * hidden. BrushSelectHandler fills the pooled collections, writes the tool name and sets the icon.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Tools.Brushes;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Hud.Brushes;

/// <summary>The brush panel with its folded button, and what the screen says about the current tool and draw mode.</summary>
public sealed class BrushSelectView : UiView
{
    public static Template<BrushSelectView> Template { get; } = new(nameof(BrushSelectView), Build);

    [Localization("text.draw_mode")]
    public required Label DrawModeText { get; init; }

    /// <summary>
    /// Has no fixed key, unlike the title: BrushSelectHandler writes a pattern into it whenever the
    /// tool changes.
    /// </summary>
    [Localization("arg.one", Dynamic = true)]
    public required Label ToolNameText { get; init; }

    [Localization("brushselect.title")]
    public required Label TitleText { get; init; }

    /// <summary>Frames the screen in draw mode.</summary>
    public required Image OutlineImage { get; init; }

    public required Image SelectedBrushIcon { get; init; }
    /// <summary>
    /// Sits on the button's content, so fading it fades the icon and leaves the button itself in
    /// place.
    /// </summary>
    public required CanvasGroup SelectedBrushIconGroup { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button SelectedBrushButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button DisableDrawModeButton { get; init; }

    /// <summary>
    /// Built neither interactable nor blocking raycasts, so the panel takes no clicks until both
    /// are switched on.
    /// </summary>
    public required CanvasGroup BrushPanelGroup { get; init; }

    /// <summary>Takes the size of what it holds: the folded button or the panel.</summary>
    public required UiRect BrushPanelRect { get; init; }

    public required UiRect BrushPanelBackground { get; init; }
    /// <summary>
    /// Lives on the same object as the group collection. Items are created here first and then
    /// handed to the group of their brush.
    /// </summary>
    public required UiBrushPooledCollection BrushPooledCollection { get; init; }
    public required UiBrushGroupPooledCollection GroupPooledCollection { get; init; }

    /// <summary>A click never switches the chosen brush off, because there must always be one.</summary>
    public ToggleGroup ToggleGroup { get; } = new();

    public const float ResizeDuration = 0.15f;
    public const float FadeDuration = 0.1f;

    public SceneObject BrushPanel => BrushPanelGroup.Object;

    /// <summary>
    /// The scale belongs to the icon and must change with the sprite, or the new brush would be
    /// drawn at the scale of the last one.
    /// </summary>
    public void SetSelectedBrush(BrushIcon icon) =>
        (SelectedBrushIcon.Sprite, SelectedBrushIcon.Rect.Scale) = (icon.Sprite, icon.Scale);

    /// <summary>
    /// Works from the outside in, since each child is made from its parent. The required members
    /// are set together at the end, so a new one that is forgotten there does not compile.
    /// </summary>
    private static BrushSelectView Build(SceneObject root)
    {
        var screen = root.UiRect().Fill();
        var outline = screen.Child("Outline").Fill().Picture("ui/outline");
        var leave = screen.Child("[BrushSelectView] Button - DisableDrawMode")
            .Place(Anchor.Top, 0f, -54f, 204f, 54f).Button();
        var drawModeText = leave.Caption("icon/brush-off");
        // Entering draw mode takes three switches: the outline, the caption and the button's
        // object. Activating the button alone would show it without its caption.
        outline.Enabled = drawModeText.Enabled = false;
        leave.Object.SetActive(false);

        var holder = screen.Child("BrushPanelRect").Place(Anchor.Bottom, BrushButtonView.Left, 96f, 0f, 0f);
        // The holder starts with no size. With its pivot in the bottom left corner it grows up and
        // to the right, and that corner stays where it was placed.
        holder.Pivot = Anchor.BottomLeft;
        holder.Add(new StackLayout(Axis.Vertical));
        var background = holder.Child("Background").Place(Anchor.BottomLeft, 0f, 0f, 0f, 0f).Panel("ui/panel-dark");
        // Otherwise the vertical stack would give the background a slot of its own next to the
        // button and the panel.
        background.IgnoresLayout = true;

        var button = holder.Child("[BrushButtonView] Button - Brush").Sized(81f, 81f).Button(Skins.Slot);
        var icon = button.Content!.Child("Icon").Sized(UiKit.LargeIconSize, UiKit.LargeIconSize).Icon();
        icon.Color = Ink.Dark;
        button.Rect.Add(new HoverHint("brush", "shape"));

        var panel = holder.Child("BrushPanel");
        // The title is 180 wide, so with 15 of padding at each side the panel needs at least 210.
        panel.Add(new StackLayout(Axis.Vertical) { Padding = new Padding(15f, 15f, 12f, 15f), Spacing = new Vector2(3f) });
        return screen.AddUnbound(new BrushSelectView
        {
            DrawModeText = drawModeText,
            ToolNameText = screen.Child("ToolName").Place(Anchor.Top, 0f, -12f, 600f, 39f)
                .Text(TextStyle.OverWorld with { Size = 26f }),
            TitleText = panel.Child("Title").Sized(180f, 30f).Text(TextStyle.Light),
            OutlineImage = outline,
            SelectedBrushIcon = icon,
            SelectedBrushIconGroup = button.Content!.Add(new CanvasGroup()),
            SelectedBrushButton = button,
            DisableDrawModeButton = leave,
            BrushPanelGroup = panel.Add(new CanvasGroup { IsInteractable = false, BlocksRaycasts = false }),
            BrushPanelRect = holder,
            BrushPanelBackground = background,
            BrushPooledCollection = panel.Add(new UiBrushPooledCollection { Template = BrushItemView.Template }),
            GroupPooledCollection = panel.Add(new UiBrushGroupPooledCollection { Template = BrushGroupItemView.Template }),
        });
    }
}
