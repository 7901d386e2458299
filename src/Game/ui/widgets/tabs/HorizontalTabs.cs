/*
 * Lays out the tabs from left to right in every LateUpdate, so neighbours follow a tab while its
 * width is being animated. ApplyWidths runs only when the layout is dirty, and sets widths,
 * anchors and looks without animation. A click goes through OnElementSelect to SetSelected, which
 * lets the two tabs concerned animate. At least one tab is needed, since Initialize clamps to the
 * last index.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

/// <summary>A row of tabs that share its width. The selected one is wider, and the selection image glides to it.</summary>
public sealed class HorizontalTabs : UiBehaviour, ILateUpdatable
{
    private static readonly Vector2 FirstAnchor = Anchor.Left;
    private static readonly Vector2 DefaultAnchor = Anchor.Center;
    private static readonly Vector2 LastAnchor = Anchor.Right;

    private int _currentSelectedElementIndex;
    private Vector2 _contentSize;
    private bool _isDirty;
    private bool _isInitialized;

    /// <summary>Tabs hang from their pivots, one full height above the pivot of this rectangle.</summary>
    public required UiRect Content { get; init; }

    public required UiRect SelectionImage { get; init; }
    public required IReadOnlyList<AHorizontalTabElement> Elements { get; init; }
    public float SelectImageMoveSpeed { get; init; } = 5f;
    public float SelectButtonScale { get; init; } = 1.5f;

    /// <summary>Counted from 1.</summary>
    public int StartSelectButton { get; init; }

    private float SelectedX => Elements[_currentSelectedElementIndex].Rect.LocalPosition.X;

    /// <summary>Returns to the start tab, without animation.</summary>
    public void Initialize()
    {
        // Set before Draw, because ApplyWidths reads it. A start button of 3 gives index 2; the
        // default 0 gives -1, which is clamped to the first tab.
        _currentSelectedElementIndex = Math.Clamp(StartSelectButton - 1, 0, Elements.Count - 1);
        _isInitialized = _isDirty = true;
        Draw();
        // Comes after Draw has placed the tabs; a share of 1 moves the image the whole way.
        MoveSelectionImage(1f);
    }

    public void SetDirty() => _isDirty = true;

    public void SetSelected(int index)
    {
        Elements[_currentSelectedElementIndex].OnUnselected();
        Elements[index].OnSelected();
        _currentSelectedElementIndex = index;
    }

    public void OnElementSelect(int index)
    {
        // HudTabElement clicks its own button when ApplyWidths selects it; this test keeps such a
        // click from starting an animation.
        if (index != _currentSelectedElementIndex)
            SetSelected(index);
    }

    public void LateUpdate()
    {
        if (!_isInitialized)
            Initialize();

        // Uses |= so that a request made through SetDirty is kept when the size is unchanged.
        _isDirty |= Content.Size != _contentSize;
        Draw();
    }

    protected override void OnCreate()
    {
        foreach (var (index, element) in Elements.Index())
            element.OnClick.Subscribe(_ => OnElementSelect(index)).AddTo(element);
    }

    private void Draw()
    {
        if (_isDirty)
            ApplyWidths();

        // Local positions count from the middle, so the row starts half its width to the left, and
        // each tab's centre lies half its own width further on.
        var x = -_contentSize.X / 2f;
        for (var i = 0; i < Elements.Count; i++)
        {
            var tab = Elements[i].Rect;
            tab.LocalPosition = new Vector2(x + tab.Size.X / 2f, _contentSize.Y);
            x += tab.Size.X;
        }

        MoveSelectionImage(SelectImageMoveSpeed * Stage.Clock.DeltaTime);
    }

    /// <summary>
    /// Every tab gives up an equal part of its width to the selected one, so the sum stays the
    /// same. For 400 wide, 4 tabs and scale 1.5: the even width is 100 and the part 100 * 0.5 / 4 =
    /// 12.5, so the selected tab gets 137.5 and the others 87.5.
    /// </summary>
    private void ApplyWidths()
    {
        _contentSize = Content.Size;
        var evenWidth = _contentSize.X / Elements.Count;
        var yielded = evenWidth * (SelectButtonScale - 1f) / Elements.Count;
        var selectedWidth = evenWidth + yielded * (Elements.Count - 1);

        foreach (var (index, element) in Elements.Index())
        {
            var (isFirst, isLast) = (index == 0, index == Elements.Count - 1);
            if (isFirst)
                element.SetButtonFirst();
            if (isLast)
                element.SetButtonLast();

            element.SetAnchor(isLast ? LastAnchor : isFirst ? FirstAnchor : DefaultAnchor);
            element.ConfigureSize(selectedWidth, evenWidth - yielded);
            if (index == _currentSelectedElementIndex)
                element.SetSelected();
            else
                element.SetUnselected();
        }

        SelectionImage.SizeDelta = SelectionImage.SizeDelta with { X = selectedWidth };
        _isDirty = false;
    }

    private void MoveSelectionImage(float share)
    {
        var position = SelectionImage.LocalPosition;
        SelectionImage.LocalPosition = position with { X = Maths.Lerp(position.X, SelectedX, share) };
    }
}
