/*
 * Animates the change between the button of the selected brush and the whole brush panel. Setting
 * Enable stops any running movement and starts Show or Hide; each fades out the old content
 * through Swap, waits a frame, and then resizes the background and fades in the new content
 * through Reveal. The two action times let a reversed movement take only as long as the one it
 * undoes. Initialize must come first, since every step works on the view.
 */
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;
using Islewright.Engine.Ui.Drawing;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Brushes;

public interface IBrushPanelAnimationHandler : IPanelHandler<BrushSelectView>, IEnablablePanel
{
    /// <summary>Folds the panel at once.</summary>
    void SetDefaultState();
}

/// <summary>
/// Unfolds and folds the brush panel: one content fades out, the background takes the other's size, and that fades in.
/// A movement that is turned round goes back no slower than it came.
/// </summary>
public sealed class BrushButtonsPanelAnimation(ITimeProvider timeProvider, TweenRunner tweens, FrameStreams frames)
    : APanelHandler<BrushSelectView>, IBrushPanelAnimationHandler
{
    private IDisposable? _nextFrameStep;
    private Tween? _sequence;
    private float _showActionTime;
    private float _hideActionTime;
    private bool _enable;

    public bool Enable
    {
        get => _enable;
        set
        {
            if (_enable == value)
                return;

            // Set before the movement starts, because Swap reads the field to decide which content
            // to activate.
            _enable = value;
            Stop();
            if (value)
                Show();
            else
                Hide();
        }
    }

    public override void Initialize(BrushSelectView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.BrushPanelRect.OnDeselectObjectAsObservable().Subscribe(_ => Enable = false).AddTo(view);
        // Whenever the panel's object is switched on or off, the animation is dropped and the
        // panel starts again folded.
        view.BrushPanelRect.Object.ActiveChanges().Subscribe(_ => SetDefaultState()).AddTo(view);
        SetDefaultState();
    }

    public void SetDefaultState()
    {
        // The field and not the property, which would start the fold animation.
        _enable = false;
        Stop();
        SetPanelOperable(false);
        SetUnfolded(false);
        View.BrushPanelGroup.Alpha = 0f;
        View.SelectedBrushIconGroup.Alpha = 1f;
        View.BrushPanelBackground.SizeDelta = View.SelectedBrushButton.Rect.Size;
    }

    private void Show()
    {
        // Noted here for a reversal during the first fade, and again in Unfold for one during the
        // resize.
        _showActionTime = timeProvider.Time;
        Swap(View.SelectedBrushIconGroup, Unfold);
        // Selecting the panel is what lets a later deselection fold it, through the subscription
        // in Initialize.
        View.Stage.Ui.Events.Selected = View.BrushPanelRect.Object;
    }

    private void Unfold()
    {
        // Operable only when fully shown, whereas Hide takes this away at its very start.
        Reveal(View.BrushPanelGroup, _hideActionTime).AppendCallback(() => SetPanelOperable(true));
        _showActionTime = timeProvider.Time;
    }

    private void Hide()
    {
        _hideActionTime = timeProvider.Time;
        SetPanelOperable(false);
        Swap(View.BrushPanelGroup, Fold);
    }

    private void Fold()
    {
        Reveal(View.SelectedBrushIconGroup, _showActionTime);
        _hideActionTime = timeProvider.Time;
    }

    // The second half waits a frame, for the layout to measure the new content.
    private void Swap(CanvasGroup leaving, Action secondHalf) => _sequence = Fade(leaving, 0f).OnComplete(() =>
    {
        SetUnfolded(_enable);
        _nextFrameStep = frames.NextFrame().Subscribe(_ => secondHalf());
    });

    private TweenSequence Reveal(CanvasGroup coming, float oppositeActionTime)
    {
        var back = View.BrushPanelBackground;
        // If folding is asked for 0.1 s into the unfolding resize, the panel's alpha is still 0
        // and its fade takes no time, so the resize back lasts 0.1 s and about a frame, or
        // ResizeDuration if that is shorter.
        var duration = MathF.Min(timeProvider.Time - oppositeActionTime, BrushSelectView.ResizeDuration);
        // The target size is read once, here, when the rect has been laid out around the content
        // just activated.
        var resize = tweens.To(() => back.SizeDelta, size => back.SizeDelta = size, View.BrushPanelRect.Size, duration);
        var sequence = tweens.Sequence().Append(resize).Append(Fade(coming, 1f));
        _sequence = sequence;
        return sequence;
    }

    /// <summary>
    /// The time is in proportion to the distance left: from alpha 0.25 to 1 it is 0.75 of
    /// FadeDuration, and zero when the target is already reached.
    /// </summary>
    private Tween Fade(CanvasGroup group, float target) =>
        tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, target, MathF.Abs(target - group.Alpha) * BrushSelectView.FadeDuration);

    private void SetUnfolded(bool isUnfolded)
    {
        View.BrushPanel.SetActive(isUnfolded);
        View.SelectedBrushButton.Object.SetActive(!isUnfolded);
    }

    private void SetPanelOperable(bool isOperable) =>
        View.BrushPanelGroup.IsInteractable = View.BrushPanelGroup.BlocksRaycasts = isOperable;

    private void Stop()
    {
        // The pending frame step has to go as well as the tween, or the second half of the old
        // movement would start in the midst of the new one.
        _nextFrameStep?.Dispose();
        _sequence?.Kill();
    }
}
