/*
 * Hands each change of look to one of two animations that drive the same rectangle and config, so
 * the opposite one is stopped before either takes over. OnSelected and OnUnselected animate, while
 * SetSelected and SetUnselected jump to the end. OnCreate must have run first, as it builds both
 * animations.
 */
namespace Islewright.Ui.Widgets.Tabs;

/// <summary>
/// The game's tab: when selected it widens, its icon rises, grows and lights up, and its arrows punch outwards.
/// </summary>
public sealed class HudTabElement(HudTabAnimationConfig config) : AHorizontalTabElement
{
    private HudTabElementAnimation _selectedAnimation = null!;
    private HudTabElementAnimation _unselectedAnimation = null!;
    private bool _isFirst;
    private bool _isLast;

    /// <summary>
    /// Stores the sizes in the config instead of the base class, whose width setters are all
    /// overridden here.
    /// </summary>
    public override void ConfigureSize(float selectSize, float unselectSize)
    {
        config.SelectedSize = Rect.SizeDelta with { X = selectSize };
        config.UnselectedSize = Rect.SizeDelta with { X = unselectSize };
    }

    public override void OnSelected()
    {
        // Stopped without completing, so the new animation starts from the width reached so far.
        _unselectedAnimation.Stop(complete: false);
        _selectedAnimation.Play();
    }

    public override void OnUnselected()
    {
        _selectedAnimation.Stop(complete: false);
        _unselectedAnimation.Play();
    }

    /// <summary>Also tells the tab's listeners, as if the player had clicked it.</summary>
    public override void SetSelected()
    {
        _unselectedAnimation.Stop(complete: false);
        _selectedAnimation.Stop(complete: true);
        // Comes last, so listeners find the tab already in its final look.
        Button.Click();
    }

    public override void SetUnselected()
    {
        _selectedAnimation.Stop(complete: false);
        _unselectedAnimation.Stop(complete: true);
    }

    public override void SetButtonFirst() => _isFirst = true;

    public override void SetButtonLast() => _isLast = true;

    protected override void OnCreate()
    {
        _selectedAnimation = new HudTabElementSelectedAnimation(Rect, SetArrowActive, config);
        _unselectedAnimation = new HudTabElementUnselectedAnimation(Rect, SetArrowActive, config);
    }

    private void SetArrowActive(bool active)
    {
        // The first tab has no neighbour on its left and the last none on its right, so those
        // arrows stay hidden.
        config.LeftArrow.Object.SetActive(active && !_isFirst);
        config.RightArrow.Object.SetActive(active && !_isLast);
    }
}
