/*
 * Checks the page layout arithmetic and the paging of a scroll view by swipe, by drag and by call.
 * The constructor sets a viewport 500 wide over content of three such pages, subscribes to page
 * changes and steps the host once, so the opening page is already reported. The paging tests then
 * send finger events or call ChangePage, let the glide run out, and check the content's offset and
 * the reported page.
 */
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Theme;
using Islewright.Ui.Widgets.Pages;

namespace Islewright.Tests.Ui;

public sealed class ScrollPagesTests : CanvasFixture
{
    private const float PageWidth = 500f;

    private readonly UiRect _content;
    private readonly ScrollPages _pages;
    private int _reportedPage;

    public ScrollPagesTests()
    {
        var viewport = Root.Child("Viewport").Sized(PageWidth, 100f);
        viewport.Add(new HitArea());
        _content = viewport.Child("Content").Place(Anchor.BottomLeft, 0f, 0f, 3 * PageWidth, 100f);
        _pages = viewport.Add(new ScrollPages(viewport.Add(new ScrollView(viewport, _content, Axis.Horizontal)))
        {
            NextButton = Root.Child("Next").Place(Anchor.Right, 0f, 0f, 50f, 50f).Button(),
        });
        _pages.OnPageChange.Subscribe(page => _reportedPage = page);
        Host.Step();
    }

    /// <summary>
    /// Four elements in 500 take 4 × 100 + 3 × 10 = 430; the 70 left over is shared among three
    /// gaps, giving 70 / 3 + 10. One element is placed even if the viewport is narrower than it.
    /// </summary>
    [Theory]
    [InlineData(500, 4, 70f / 3 + 10)]
    [InlineData(430, 3, 100f / 3 + 10)]
    [InlineData(150, 1, 0)]
    [InlineData(100, 1, 0)]
    [InlineData(50, 1, 0)]
    public void Page_holds_what_fits_and_a_lone_element_needs_no_spacing(float viewport, int elements, float spacing)
    {
        var page = PagesUtils.CalculatePages(new Vector2(viewport, 1f), new Vector2(100f), 10f, EScrollDirection.Horizontal);

        Assert.Equal(elements, page.ElementsOnPage);
        Assert.Equal(spacing, page.Spacing, 0.001f);
    }

    /// <summary>
    /// A drag of 150 turns the page in 10 frames but not in 11, and 90 is too short even in 3. The
    /// slow drag of 300 passes half of 500 and so settles on the next page; dragging right on the
    /// first page stays there.
    /// </summary>
    [Theory]
    [InlineData(-150, 10, 1)]
    [InlineData(-150, 11, 0)]
    [InlineData(-90, 3, 0)]
    [InlineData(-300, 20, 1)]
    [InlineData(150, 3, 0)]
    public void Swipe_turns_the_page_and_a_slow_drag_rests_on_the_nearest(float distance, int frames, int page)
    {
        var start = Root.ScreenCenter();
        var end = start + new Vector2(distance, 0f);
        Host.Stage.Input.QueueFinger(PointerPhase.Down, start);
        Host.Stage.Input.QueueFinger(PointerPhase.Move, end);
        Host.Step(1 + frames);
        Host.Stage.Input.QueueFinger(PointerPhase.Up, end);

        Host.Run(2f);

        Assert.Equal(-page * PageWidth, _content.AnchoredPosition.X);
        Assert.Equal(page + 1, _reportedPage);
    }

    [Fact]
    public void Shrinking_content_pulls_the_view_back_to_its_last_page_even_in_mid_glide()
    {
        // ChangePage counts from 0, so 3 is past the last of three pages and changes nothing,
        // while reported pages count from 1.
        _pages.ChangePage(3);
        Assert.Equal(1, _reportedPage);
        _pages.ChangePage(2);
        Host.Step(3);

        _content.SizeDelta = new Vector2(2 * PageWidth, 100f);
        Host.Run(2f);

        // Two pages remain, so the glide towards index 2 must end on index 1: page 2 at offset
        // -500, with no next button.
        Assert.Equal((2, -PageWidth), (_reportedPage, _content.AnchoredPosition.X));
        Assert.False(_pages.NextButton!.Object.ActiveSelf);
    }
}
