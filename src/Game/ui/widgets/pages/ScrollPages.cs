/*
 * Turns free scrolling into paging. PlacePages works out the anchored position of each page, and
 * CurrentPageIndex reads the nearest page back from the scroll view. Buttons, wheel, swipes and
 * the scroll bar set a target through GlideTo, and LateUpdate moves the content towards it until
 * it arrives. PageChanged is the one place that stores the current page, shows or hides the
 * buttons and tells the listeners. Page indexes count from 0 inside and from 1 in OnPageChange.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Pages;

/// <summary>Makes the scroll view on its object come to rest on whole pages, counted from the left or from the bottom.</summary>
public sealed class ScrollPages(ScrollView scrollRect) : UiBehaviour, IScrollSnap, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const int MIN_PAGES = 1;

    /// <summary>A drag that ends within this many frames can be a swipe.</summary>
    private const int FAST_SWIPE_TARGET = 10;

    /// <summary>
    /// The share of the remaining way covered per second: at 60 frames a second, 7.5 / 60 = 0.125
    /// of the rest in each frame.
    /// </summary>
    private const float GlideSpeed = 7.5f;
    /// <summary>
    /// Serves three tests: a change of content size, rounding in the page count, and the squared
    /// distance at which a glide has arrived.
    /// </summary>
    private const float Epsilon = 0.001f;
    private const float SmallestContent = 0.01f;

    private readonly Subject<int> _onPageChanged = new();
    private readonly Subject<Unit> _viewportSizeChanged = new();
    /// <summary>
    /// Holds one entry from the start, so LastPage is at least 0 and the current page has a
    /// position before the first layout.
    /// </summary>
    private readonly List<Vector2> _pagePositions = [Vector2.Zero];
    /// <summary>
    /// Set as soon as a page is chosen, so during a glide it can be ahead of what CurrentPageIndex
    /// reports.
    /// </summary>
    private int _currentPage;
    private Vector2 _lerpTarget;
    private bool _lerp;
    /// <summary>
    /// Infinity differs from any finite size, so the first update places the pages.
    /// </summary>
    private float _contentCachedSize = float.PositiveInfinity;
    private Vector2 _knownViewportSize;
    private int _pageOnDragStart;
    private int _frameOnDragStart;

    public Button? NextButton { get; init; }
    public Button? PrevButton { get; init; }
    public EScrollDirection Direction { get; init; }
    public bool LinkScrollbarSteps { get; init; }
    public bool UseFastSwipe { get; init; } = true;

    /// <summary>In screen pixels.</summary>
    public int FastSwipeThreshold { get; init; } = 100;

    /// <summary>The gap between two pages.</summary>
    public float Spacing { get; set; }

    /// <summary>The current page, counted from 1. The same page may be reported many times.</summary>
    public IObservable<int> OnPageChange => _onPageChanged;

    public IObservable<Unit> OnViewportSizeChanged => _viewportSizeChanged;

    public Vector2 ViewportSize => scrollRect.Viewport.Size;

    private int LastPage => _pagePositions.Count - 1;
    private int AxisIndex => (int)Direction;
    private UiRect Content => scrollRect.Content;

    /// <summary>
    /// With 5 pages, a normalized position of 0.6 gives 0.6 * 4 = 2.4, so page 2. The clamp covers
    /// content pulled past either end.
    /// </summary>
    public int CurrentPageIndex() => Math.Clamp(Maths.RoundToInt(scrollRect.NormalizedPosition * LastPage), 0, LastPage);

    public void SetLerp(bool value) => _lerp = value;

    public void ChangePage(int page)
    {
        if (page < 0 || page > LastPage)
            return;

        GlideTo(page);
        // Reported before the glide starts, and again by Glide on arrival.
        PageChanged(page);
    }

    public void NextScreen() => TurnPage(1);

    public void PreviousScreen() => TurnPage(-1);

    public void ResetScroll()
    {
        scrollRect.NormalizedPosition = 0f;
        // Also replaces the glide's target, or a glide under way would carry the content back to
        // its old page.
        ChangePage(0);
    }

    /// <summary>Jumps to the current page.</summary>
    public void ResetPage() => scrollRect.NormalizedPosition = LastPage == 0 ? 0f : (float)_currentPage / LastPage;

    /// <summary>Counts the pages anew if the content has changed its size.</summary>
    public void UpdateListItemPositions()
    {
        var (content, viewport) = (Content.Size, ViewportSize);
        if (MathF.Abs(content[AxisIndex] - _contentCachedSize) < Epsilon)
            return;

        _contentCachedSize = content[AxisIndex];
        PlacePages(content, viewport);
        UpdateScrollbar(LinkScrollbarSteps);
        // Must follow PlacePages, which sets LastPage: the list may have become shorter than the
        // current page.
        _currentPage = Math.Min(_currentPage, LastPage);
        _lerpTarget = _pagePositions[_currentPage];
        ResetPage();
        PageChanged(CurrentPageIndex());
    }

    public void LateUpdate()
    {
        if (ViewportSize != _knownViewportSize)
        {
            _knownViewportSize = ViewportSize;
            // Sent before the pages are counted, so that a listener that resizes the content at
            // once is taken into account in this same frame.
            _viewportSizeChanged.OnNext(Unit.Default);
        }

        UpdateListItemPositions();
        if (_lerp)
            Glide();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Steps would make the bar jump from page to page, so they stay off until a glide has
        // ended.
        UpdateScrollbar(linkSteps: false);
        _pageOnDragStart = CurrentPageIndex();
        _frameOnDragStart = Stage.Clock.FrameCount;
    }

    public void OnDrag(PointerEvent pointer) => _lerp = false;

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        // Positive leads to a later page. A pull from x = 400 to x = 250 gives 150, over the
        // default threshold of 100, so a swipe begun on page 2 goes to page 3.
        var distance = Direction == EScrollDirection.Horizontal ? -travel.X : travel.Y;
        var isFast = UseFastSwipe && Stage.Clock.FrameCount - _frameOnDragStart <= FAST_SWIPE_TARGET;

        // A swipe past either end returns to that end, instead of leaving the content where it was pulled.
        if (isFast && MathF.Abs(distance) > FastSwipeThreshold)
            ChangePage(Math.Clamp(_pageOnDragStart + MathF.Sign(distance), 0, LastPage));
        else
            GlideTo(CurrentPageIndex());
    }

    /// <summary>
    /// Counts from the chosen page and not the visible one, so that quick notches add up while the
    /// content is still gliding.
    /// </summary>
    public void OnWheel(float notches) => ChangePage(_currentPage - MathF.Sign(notches));

    protected override void OnCreate()
    {
        _knownViewportSize = ViewportSize;
        NextButton?.Clicked.Subscribe(_ => NextScreen()).AddTo(this);
        PrevButton?.Clicked.Subscribe(_ => PreviousScreen()).AddTo(this);
        scrollRect.Scrollbar?.Object.Add(new ScrollScrollbarHelper(this));
    }

    private void PlacePages(Vector2 content, Vector2 viewport)
    {
        // Content that has not been laid out yet says nothing about the number of pages.
        var pages = content[AxisIndex] > SmallestContent
            ? Math.Max(Maths.FloorToInt(content[AxisIndex] / viewport[AxisIndex] + Epsilon), MIN_PAGES)
            : _pagePositions.Count;

        // Puts the content's starting edge on the viewport's. With pivot and anchor 0.5, content
        // 1500 and viewport 500, that is 750 - 250 = 500; with spacing 20 the next page lies at
        // -20.
        var position = Content.Pivot * content - viewport * Content.AnchorMin;
        _pagePositions.Clear();
        for (var page = 0; page < pages; page++)
        {
            _pagePositions.Add(position);
            position[AxisIndex] -= Spacing + viewport[AxisIndex];
        }
    }

    private void TurnPage(int step)
    {
        UpdateListItemPositions();
        ChangePage(CurrentPageIndex() + step);
    }

    private void GlideTo(int page) => (_lerp, _lerpTarget) = (true, _pagePositions[page]);

    private void Glide()
    {
        // The cap of 1 keeps a long frame from overshooting the target.
        var position = Vector2.Lerp(Content.AnchoredPosition, _lerpTarget, MathF.Min(Stage.Clock.DeltaTime * GlideSpeed, 1f));
        _lerp = Vector2.DistanceSquared(position, _lerpTarget) >= Epsilon;
        Content.AnchoredPosition = _lerp ? position : _lerpTarget;
        UpdateScrollbar(!_lerp && LinkScrollbarSteps);
        if (!_lerp)
            PageChanged(CurrentPageIndex());
    }

    private void UpdateScrollbar(bool linkSteps) => scrollRect.Scrollbar?.Steps = linkSteps ? _pagePositions.Count : 0;

    private void PageChanged(int index)
    {
        _currentPage = index;
        NextButton?.Object.SetActive(index < LastPage);
        PrevButton?.Object.SetActive(index > 0);
        _onPageChanged.OnNext(index + 1);
    }
}
