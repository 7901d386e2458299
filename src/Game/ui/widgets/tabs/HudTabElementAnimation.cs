/*
 * Runs two tweens side by side, one for the tab's size and one for its icons, towards the look
 * chosen by the constructor's flag. Progress is not stored here but read back from the frame's
 * size and the highlight's alpha, so one animation can take over where its opposite was stopped.
 * Subclasses add the arrows by overriding Play, Stop, SetCompleteValues and OnResized.
 */
using Islewright.Engine.Tweening;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

/// <summary>Carries a tab to its selected or its unselected look.</summary>
public abstract class HudTabElementAnimation(UiRect frame, HudTabAnimationConfig config, bool selects) : IAnimation
{
    private Tween? _selectTween;
    private Tween? _iconsTween;

    protected HudTabAnimationConfig Config => config;

    protected TweenRunner Tweens => frame.Stage.Tweens;

    private Vector2 Size => selects ? config.SelectedSize : config.UnselectedSize;

    /// <summary>How selected the icons look, from 0 to 1.</summary>
    private float Emphasis
    {
        get => config.IconHighlightedGroup.Alpha;
        set
        {
            // The alpha doubles as the stored value. At 0.5 both icons are halfway up and, with a
            // selected scale of 1.5, drawn at 1.25.
            config.IconHighlightedGroup.Alpha = value;
            foreach (var icon in (ReadOnlySpan<UiRect>)[config.Icon, config.IconHighlightedGroup.Rect])
            {
                var height = Maths.Lerp(config.IconUnselectedPosition, config.IconSelectedPosition, value);
                icon.AnchoredPosition = icon.AnchoredPosition with { Y = height };
                icon.Scale = Maths.Lerp(1f, config.IconSelectedScale, value);
            }
        }
    }

    /// <summary>An interrupted change takes time in proportion to what is left of it.</summary>
    public virtual void Play()
    {
        var full = Vector2.DistanceSquared(config.SelectedSize, config.UnselectedSize);
        // The distances are squared: between widths 87.5 and 137.5, a tab at 112.5 gives 625 /
        // 2500 = 0.25, so selecting takes a quarter of the duration and unselecting three
        // quarters. Equal sizes would divide by zero, so the icons' progress is used instead.
        var rest = full > 0f ? Vector2.DistanceSquared(config.SelectedSize, frame.SizeDelta) / full : 1f - Emphasis;
        var duration = (selects ? rest : 1f - rest) * config.ChangeSizeDuration;

        _iconsTween = Tweens.To(() => Emphasis, value => Emphasis = value, selects ? 1f : 0f, duration);
        _selectTween = Tweens.To(() => frame.SizeDelta, size => frame.SizeDelta = size, Size, duration).OnComplete(OnResized);
    }

    public virtual void Stop(bool complete)
    {
        _selectTween?.Kill();
        _iconsTween?.Kill();
        if (complete)
            SetCompleteValues();
    }

    public virtual void SetCompleteValues()
    {
        frame.SizeDelta = Size;
        Emphasis = selects ? 1f : 0f;
    }

    /// <summary>
    /// Called when the size tween has run to its end; SetCompleteValues does not call it.
    /// </summary>
    protected virtual void OnResized()
    {
    }
}
