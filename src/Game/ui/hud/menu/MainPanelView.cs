/*
 * Builds the main menu as a dark panel with three captioned buttons in a vertical stack.
 * MainPanelHandler subscribes to the buttons, and the fixed localization keys supply the captions.
 * The panel starts inactive, and MenuPanelHandler shows and hides its object.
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

namespace Islewright.Ui.Hud.Menu;

public sealed class MainPanelView : UiView
{
    public static Template<MainPanelView> Template { get; } = new(nameof(MainPanelView), root =>
    {
        // Starts 69 below the top to clear the menu button of SettingButtonView, which is 63 high
        // in the same parent, with a gap of 6. The size of 0 is left to the stack: three entries
        // need 3 * 60 + 2 * 6 + 2 * 15 = 222 in height.
        var panel = root.UiRect().Place(Anchor.TopRight, 0f, -69f, 0f, 0f).Panel("ui/panel-dark");
        panel.Add(new StackLayout(Axis.Vertical) { Padding = new Padding(15f), Spacing = new Vector2(6f) });
        Button Entry(string name) => panel.Child($"[MenuView] Button - {name}").Sized(294f, 60f).Button();
        // The tuple is evaluated from left to right, so this is also the order in which the
        // buttons are added to the stack.
        var (create, select, settings) = (Entry("NewGame"), Entry("SaveLoad"), Entry("Settings"));

        root.SetActive(false);
        return panel.AddUnbound(new MainPanelView
        {
            SettingButton = settings,
            CreateWorldButton = create,
            SelectWorldButton = select,
            CreateWorldText = create.Caption("icon/new-world"),
            SelectWorldText = select.Caption("icon/worlds"),
            SettingText = settings.Caption("icon/settings"),
        });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button SettingButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CreateWorldButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button SelectWorldButton { get; init; }

    [Localization("text.new_world")]
    public required Label CreateWorldText { get; init; }

    [Localization("text.save_load")]
    public required Label SelectWorldText { get; init; }

    [Localization("setting.title")]
    public required Label SettingText { get; init; }
}
