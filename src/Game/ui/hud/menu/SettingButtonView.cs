/*
 * Builds the menu button and the menu panel inside one rectangle that fills the screen with a
 * margin of 12. MenuView sits on that rectangle, with the button and the main panel as its
 * children.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Menu;

public sealed class SettingButtonView : UiView
{
    public static Template<SettingButtonView> Template { get; } = new(nameof(SettingButtonView), root =>
    {
        // The button belongs to the menu's tree: otherwise its press would close the menu, and its release reopen it.
        var menu = root.UiRect().Fill().Child(nameof(MenuView)).Fill(12f);
        return root.Add(new SettingButtonView
        {
            SettingButton = menu.Child("[MenuView] Button - Menu")
                .Place(Anchor.TopRight, 0f, 0f, 60f, 63f).Button().WithIcon("icon/menu"),
            MenuView = menu.Add(new MenuView { MainPanelView = MainPanelView.Template.BuildUnder(menu.Object) }),
        });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button SettingButton { get; init; }

    /// <summary>
    /// Arrives with its main panel already built, so SettingButtonController can hand it straight
    /// to the menu handler.
    /// </summary>
    public required MenuView MenuView { get; init; }
}
