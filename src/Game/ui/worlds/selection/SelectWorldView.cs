/*
 * Lays out the window in which a world slot is picked: a titled frame with a grid of
 * SelectWorldItem slots. The template builds the frame first, because the close button, the
 * background button and the title all come from it. The view holds no logic and only exposes these
 * parts.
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

namespace Islewright.Ui.Worlds.Selection;

public sealed class SelectWorldView : UiView, IClosableView, IBackgroundClosableView
{
    public static Template<SelectWorldView> Template { get; } = new(nameof(SelectWorldView), root =>
    {
        var frame = new WindowFrame(root, nameof(SelectWorldView), new Vector2(766f, 462f));
        var slots = frame.Body.Child("Slots");
        // Five cells of 146 with four gaps of 9 make 766, the width given to the frame above, so
        // change these numbers together.
        slots.Add(new GridLayout(Axis.Horizontal, cellsPerLine: 5) { CellSize = new Vector2(146f), Spacing = new Vector2(9f) });
        return root.Add(new SelectWorldView
        {
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            UiSelectWorldCollection = slots.Add(new UiSelectWorldCollection { Template = SelectWorldItem.Template }),
            TitleText = frame.Title,
        });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CloseButton { get; init; }

    public required Button BackgroundCloseButton { get; init; }

    public required UiSelectWorldCollection UiSelectWorldCollection { get; init; }

    [Localization("worlds.title")]
    public required Label TitleText { get; init; }
}
