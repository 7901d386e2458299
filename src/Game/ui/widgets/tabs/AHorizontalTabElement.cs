/*
 * Gives a tab its selected or unselected width with no animation, and leaves the animated look to
 * subclasses. ConfigureSize has to come before the first selection call, because both widths are 0
 * until then.
 */
using System.Reactive;
using Islewright.Engine.Ui.Controls;

namespace Islewright.Ui.Widgets.Tabs;

/// <summary>A tab that shows its selection by its width.</summary>
public abstract class AHorizontalTabElement : ATabElement
{
    private float _selectSize;
    private float _unselectSize;

    public required Button Button { get; init; }

    public override IObservable<Unit> OnClick => Button.Clicked;

    public override void ConfigureSize(float selectSize, float unselectSize) =>
        (_selectSize, _unselectSize) = (selectSize, unselectSize);

    public override void OnSelected() => SetSelected();

    public override void OnUnselected() => SetUnselected();

    /// <summary>
    /// Changes the width alone and keeps the height.
    /// </summary>
    public override void SetSelected() => Rect.SizeDelta = Rect.SizeDelta with { X = _selectSize };

    public override void SetUnselected() => Rect.SizeDelta = Rect.SizeDelta with { X = _unselectSize };

    /// <summary>
    /// Being first or last changes nothing here; a subclass overrides these two if its look depends
    /// on it.
    /// </summary>
    public override void SetButtonFirst()
    {
    }

    public override void SetButtonLast()
    {
    }

    public override void SetAnchor(Vector2 anchor) => Rect.AnchorMin = Rect.AnchorMax = anchor;
}
