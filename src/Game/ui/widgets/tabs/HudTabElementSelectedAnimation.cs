/*
 * Adds the arrows to the selecting animation: they appear and punch once the tab has reached its
 * full width. Completing at once shows them without a punch.
 */
using Islewright.Engine.Tweening;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

public sealed class HudTabElementSelectedAnimation(UiRect frame, Action<bool> setArrowActive, HudTabAnimationConfig config)
    : HudTabElementAnimation(frame, config, selects: true)
{
    /// <summary>
    /// Kept so that Stop can finish a punch under way; null until the first one.
    /// </summary>
    private Tween? _leftArrowTween;
    private Tween? _rightArrowTween;

    public override void Stop(bool complete)
    {
        // A punch ends where it began; cut short, it would leave its arrow a little further out each time.
        _leftArrowTween?.Complete();
        _rightArrowTween?.Complete();
        base.Stop(complete);
    }

    public override void SetCompleteValues()
    {
        setArrowActive(true);
        base.SetCompleteValues();
    }

    protected override void OnResized()
    {
        // The arrows are shown first, then punched in opposite directions: a strength of 10 moves
        // the left one by -10 and the right one by 10.
        setArrowActive(true);
        _leftArrowTween = Punch(Config.LeftArrow, -Config.ArrowPunchStrength);
        _rightArrowTween = Punch(Config.RightArrow, Config.ArrowPunchStrength);
    }

    private Tween Punch(UiRect arrow, float strength) => Tweens.Punch(
        () => arrow.AnchoredPosition,
        position => arrow.AnchoredPosition = position,
        new Vector2(strength, 0f),
        Config.ArrowPunchDuration,
        Config.ArrowVibrato,
        Config.ArrowElasticity);
}
