/*
 * Lets the menu button flip the menu between open and closed. Changes of focus are passed to the
 * back button handler, so the escape key is watched while this view has the focus.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Hud.Menu;

public sealed class SettingButtonController(IMenuPanelHandler menuPanelHandler, IBackButtonHandler backButtonHandler)
    : SubscribingController<SettingButtonView>
{
    public override void Initialize()
    {
        menuPanelHandler.Initialize(View.MenuView, EWindowLayer.Local);
        OnClick(View.SettingButton, () => menuPanelHandler.Enable = !menuPanelHandler.Enable);
    }

    protected override void OnHasFocus(bool inFocus)
    {
        if (inFocus)
            backButtonHandler.OnFocus();
        else
            backButtonHandler.OnUnfocus();
    }
}
