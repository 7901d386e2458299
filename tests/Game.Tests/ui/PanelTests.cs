/*
 * Checks panels that close on a press outside, windows that close through their background, the
 * placing of a hint and the social buttons. Each test sets up its own views under the canvas root,
 * hands them to the handler under test with Initialize, and then sends clicks or calls. Sheet is
 * the bare view that the closing tests share, and SheetHandler makes it a panel that hides on a
 * press elsewhere.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Social;
using Islewright.Ui.Panels;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;

namespace Islewright.Tests.Ui;

public sealed class PanelTests : CanvasFixture
{
    [Fact]
    public void Panel_stays_for_presses_inside_and_for_one_spared_press_outside()
    {
        var outside = Root.Child("Outside").Place(Anchor.Left, 0f, 0f, 50f, 50f).Panel();
        var view = Root.Child("Panel").Sized(200f, 200f).Panel().Add(new Sheet());
        var inside = view.Rect.Child("Inside").Sized(50f, 50f).Button().Rect;
        var panel = new SheetHandler();
        panel.Initialize(view, EWindowLayer.Local);
        panel.Enable = true;

        Click(inside);
        // The sparing covers one press outside: the next click leaves the panel open, and the
        // second outside click hides it.
        panel.DisableSingleAutoHide();
        Click(outside);
        Assert.True(panel.Enable);

        Click(inside);
        Click(outside);
        Assert.False(view.Object.ActiveSelf);
    }

    [Fact]
    public void Background_closes_once_for_each_showing()
    {
        var closings = 0;
        Container.BindUiSignals(EWindowLayer.Local);
        Bus.Subscribe<SignalBackWindow>(_ => closings++, EWindowLayer.Local);
        var view = Root.Child("Window").Scrim().Add(new Sheet());
        view.Object.Add(new Button());
        new BackgroundClosableHandler(Bus).Initialize(view, EWindowLayer.Local);

        // Nothing here hides the view when the signal comes, so the second click still reaches the
        // button and must be swallowed until the view is shown again.
        Click(view.Rect);
        Click(view.Rect);
        Assert.Equal(1, closings);

        view.Hide();
        view.Show();
        Click(view.Rect);
        Assert.Equal(2, closings);
    }

    [Fact]
    public void Hint_points_its_tail_at_the_top_of_its_target()
    {
        var target = Root.Child("Target").Place(Anchor.BottomLeft, 100f, 50f, 80f, 40f);
        var hint = new HintPanelHandler();
        hint.Initialize(SocialHintPanelView.Template.Copy(Host.Stage.Scenes, Root.Object), EWindowLayer.Local);

        hint.ShowHint(target, "Hello");

        // The target's middle is 100 + 40 = 140 from the left edge and its top 50 + 40 = 90 from
        // the bottom. With the canvas edges at -640 and -360 that gives -500 and -270.
        Assert.Equal(new Vector2(-500f, -270f), hint.View.Pivot.WorldPosition);
    }

    [Theory]
    [InlineData("https://example.org/isles", true, 1)]
    [InlineData("file:///bin/sh", true, 0)]
    [InlineData("", false, 0)]
    public void Social_button_needs_an_address_and_opens_only_web_pages(string url, bool isShown, int pagesOpened)
    {
        var opened = 0;
        Host.Stage.Application.UrlOpened += _ => opened++;
        var button = SocialButtonView.Build(Root, new SocialLink("chat", url, Root.SpriteNamed("social/0")));
        var view = Root.Add(new SocialPanelView { Buttons = [button], SocialHintPanelView = null! });
        new SocialPanelHandler(Host.Stage.Application).Initialize(view, EWindowLayer.Local);

        // The click is sent straight to the button, which also reaches the hidden one of the
        // empty-address row.
        button.Button.OnPointerClick(new PointerEvent(Vector2.Zero));

        Assert.Equal((isShown, pagesOpened), (button.Object.ActiveSelf, opened));
    }

    private sealed class Sheet : UiView, IBackgroundClosableView
    {
        public Button BackgroundCloseButton => Object.Get<Button>();
    }

    private sealed class SheetHandler : ADeselectablePanelHandler<Sheet>
    {
        protected override SceneObject Panel => View.Object;
    }
}
