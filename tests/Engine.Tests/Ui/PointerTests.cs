/*
 * Drives whole pointer gestures through the input queue and checks which controls react. Tests
 * place hit areas and controls under the fixture's Root, then press, move and release by Stroke or
 * Click, which step a frame after each queued phase. Most reactions are written to a shared list
 * of events, whose order and length the tests compare.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Tests.Ui;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// The middle of the 1280 by 720 screen, where a child anchored to the centre with no offset
    /// lies; one canvas unit is one pixel there.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void Click_goes_to_the_topmost_object_and_bubbles_to_its_button()
    {
        Listen(Solid(Root, 0f, 0f, 200f, 200f), "under");
        var over = Listen(Solid(Root, 0f, 0f, 100f, 100f), "over");
        var decoration = Solid(over.Rect, 0f, 0f, 20f, 20f);
        // Lies over "under" without being its child and has no button. A click here must be
        // swallowed, since bubbling follows parents and not whatever is drawn beneath.
        Solid(Root, 80f, 80f, 20f, 20f);

        Click(decoration);
        Stroke(Centre + new Vector2(80f, 80f));
        Stroke(Centre + new Vector2(-80f, 80f));

        Assert.Equal(["over", "under"], _events);
    }

    [Fact]
    public void Masked_unreachable_or_abandoned_buttons_are_not_clicked()
    {
        var mask = Root.Child("Mask").Sized(100f, 100f);
        mask.Add(new RectMask());
        var group = mask.Add(new CanvasGroup());
        var button = Listen(Solid(mask, 0f, 0f, 300f, 50f), "click");

        // This point is inside the button, which reaches 150 units to the side, but outside the
        // mask, which ends at 50. The next stroke presses on the button and lets go above it.
        Stroke(Centre + new Vector2(100f, 0f));
        Stroke(Centre, Centre + new Vector2(0f, 200f));
        // One switch is off at a time, the previous one being set back first, so each silence has
        // a single cause. The click at the end shows that the button works once all are on.
        group.IsInteractable = false;
        Click(button.Rect);
        (group.IsInteractable, group.BlocksRaycasts) = (true, false);
        Click(button.Rect);
        (group.BlocksRaycasts, button.IsInteractable) = (true, false);
        Click(button.Rect);
        Assert.Empty(_events);

        button.IsInteractable = true;
        Click(button.Rect);
        Assert.Single(_events);
    }

    [Fact]
    public void Drag_scrolls_and_cancels_the_click_but_a_trembling_hand_still_clicks()
    {
        var viewport = Root.Child("Viewport").Sized(200f, 100f);
        var content = viewport.Child("Content").Place(Anchor.BottomLeft, 0f, 0f, 400f, 100f);
        content.Add(new HitArea());
        Listen(content, "click");
        var scroll = viewport.Add(new ScrollView(viewport, content, Axis.Horizontal));

        // A move of 5 pixels stays a click.
        Stroke(Centre, Centre + new Vector2(4f, 3f));
        Assert.Single(_events);

        // The content is 400 wide in a viewport of 200, so 200 units can scroll. The pointer ends
        // 50 from where it pressed, and 50 / 200 = 0.25: the whole way from the press counts. It
        // lets go over the content, yet no click follows.
        Stroke(Centre, Centre - new Vector2(20f, 0f), Centre - new Vector2(50f, 0f));
        Assert.Single(_events);
        Assert.Equal(0.25f, scroll.NormalizedPosition, 0.001f);
    }

    [Fact]
    public void Old_toggle_reports_off_before_the_new_one_reports_on_and_only_code_may_empty_a_strict_group()
    {
        var group = new ToggleGroup();
        var toggles = new[] { -100f, 100f }.Select(x => Solid(Root, x, 0f, 50f, 50f).Add(new Toggle { Group = group })).ToArray();
        foreach (var (index, toggle) in toggles.Index())
            toggle.ValueChanged.Subscribe(isOn => _events.Add($"{index} {isOn}"));

        Click(toggles[0].Rect);
        Click(toggles[1].Rect);
        // Clicking the toggle that is already on adds no event, as the group keeps one on. Setting
        // IsOn from code gets past that rule.
        Click(toggles[1].Rect);
        Assert.Equal(["0 True", "0 False", "1 True"], _events);

        toggles[1].IsOn = false;
        Assert.Equal("1 False", _events[^1]);
    }

    /// <summary>
    /// At scale 2 the slider spans 400 pixels. The middle gives 1 + 4 * 0.5 = 3; 10 pixels on gives
    /// 3.1, which rounds to 3 and reports nothing; 110 pixels on gives 4.1, so 4, though the
    /// pointer is far above; 900 pixels back is held at 1.
    /// </summary>
    [Fact]
    public void Slider_follows_the_pointer_past_its_ends_at_any_window_size()
    {
        var slider = Solid(Root, 0f, 0f, 200f, 20f).Add(new Slider { MinValue = 1f, MaxValue = 5f, WholeNumbers = true });
        slider.ValueChanged.Subscribe(value => _events.Add($"{value}"));
        Host.Stage.Screen.Resize(new Vector2Int(2560, 1440));

        // Read after the resize, because the centre in pixels moves with the window.
        var middle = slider.Rect.ScreenCenter();
        Stroke(middle, middle + new Vector2(10f, 0f), middle + new Vector2(110f, 300f), middle - new Vector2(900f, 0f));

        Assert.Equal(["3", "4", "1"], _events);
    }

    [Fact]
    public void Button_that_is_hidden_under_the_mouse_comes_back_plain()
    {
        var sprites = Enumerable.Range(0, 4).Select(i => new Sprite($"{i}", new Texture(1, 1))).ToArray();
        var rect = Root.Child("Button").Sized(50f, 50f);
        var face = rect.Add(new Image { IsHitTarget = true });
        rect.Add(new Button { Face = face, Skin = new ControlSkin(sprites[0], sprites[1], sprites[2], sprites[3]) });

        Host.Stage.Input.MousePosition = Centre;
        Host.Step();
        Assert.Same(sprites[1], face.Sprite);

        Host.Stage.Input.QueueFinger(PointerPhase.Down, Centre);
        Host.Step();
        Assert.Same(sprites[2], face.Sprite);

        // No frame runs between hiding and showing, so the plain face must come back through the
        // switch itself, although the finger was never lifted.
        rect.Object.SetActive(false);
        rect.Object.SetActive(true);
        Assert.Same(sprites[0], face.Sprite);
    }

    /// <summary>
    /// The rectangle needs something that can be hit, such as the HitArea that Solid adds, or the
    /// button hears nothing.
    /// </summary>
    private Button Listen(UiRect rect, string name)
    {
        var button = rect.Add(new Button());
        button.Clicked.Subscribe(_ => _events.Add(name));
        return button;
    }
}
