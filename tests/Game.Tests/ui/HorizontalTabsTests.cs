/*
 * Drives a bar of five tabs with simulated clicks and checks the tab widths, the selection marker
 * and the reported clicks. The constructor builds the bar and steps the host once, which selects
 * the start tab before a test body runs. Tab builds one element with its icon, arrows and button
 * and records its index in _clicks when OnClick fires, so starts and real clicks land in one list.
 */
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Tests.Ui;

public sealed class HorizontalTabsTests : CanvasFixture
{
    private readonly HorizontalTabs _tabs;
    private readonly List<int> _clicks = [];

    public HorizontalTabsTests()
    {
        var bar = Root.Child("Bar").Place(Anchor.Bottom, 0f, 0f, 500f, 40f);
        _tabs = bar.Add(new HorizontalTabs
        {
            Content = bar,
            SelectionImage = bar.Child("Selection"),
            Elements = [.. Enumerable.Range(0, 5).Select(index => Tab(bar, index))],
            StartSelectButton = 9,
        });
        Host.Step();
    }

    private IEnumerable<float> Widths => _tabs.Elements.Select(tab => MathF.Round(tab.Rect.Size.X));

    [Fact]
    public void Clicked_tab_widens_and_the_selection_follows_it()
    {
        // Start index 9 lies past the five tabs and ends up on the last one. The widths fill the
        // bar: 4 × 90 + 140 = 500.
        Assert.Equal([90f, 90f, 90f, 90f, 140f], Widths);

        Click(_tabs.Elements[0].Rect);
        Host.Run(3f);

        Assert.Equal([140f, 90f, 90f, 90f, 90f], Widths);
        // The widened first tab has its centre 70 from the bar's left edge, which is 70 - 250 =
        // -180 from the bar's centre.
        Assert.Equal(-180f, _tabs.SelectionImage.LocalPosition.X, 0.01f);
        var shownParts = _tabs.Elements[0].Object.Children.Where(part => part.ActiveSelf);
        Assert.Equal(["Icon", "Bright", "Right"], shownParts.Select(part => part.Name));
    }

    [Fact]
    public void Starting_over_in_mid_animation_returns_to_the_start_tab_and_announces_it()
    {
        Click(_tabs.Elements[1].Rect);
        Host.Step(2);

        _tabs.Initialize();
        Host.Run(1f);

        Assert.Equal([90f, 90f, 90f, 90f, 140f], Widths);
        // The first 4 is the constructor's start, 1 the click, and the last 4 the new start.
        Assert.Equal([4, 1, 4], _clicks);
    }

    private HudTabElement Tab(UiRect bar, int index)
    {
        var rect = bar.Child("Tab").Place(Anchor.Top, 0f, 0f, 0f, 40f);
        rect.Add(new HitArea());
        var config = new HudTabAnimationConfig
        {
            Icon = rect.Child("Icon"),
            IconHighlightedGroup = rect.Child("Bright").Add(new CanvasGroup()),
            LeftArrow = rect.Child("Left"),
            RightArrow = rect.Child("Right"),
            ChangeSizeDuration = 0.4f,
            IconUnselectedPosition = 0f,
            IconSelectedPosition = 10f,
            ArrowPunchDuration = 0.4f,
        };
        var tab = rect.Add(new HudTabElement(config) { Button = rect.Add(new Button()) });
        tab.OnClick.Subscribe(_ => _clicks.Add(index));
        return tab;
    }
}
