/*
 * Is shared by a tab and both of its animations: the parts and timings are fixed at creation,
 * while the two sizes are filled in later by HudTabElement.ConfigureSize.
 */
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Widgets.Tabs;

/// <summary>The moving parts of a tab and how they move.</summary>
public sealed class HudTabAnimationConfig
{
    public required UiRect Icon { get; init; }

    /// <summary>A brighter copy that lies over the icon.</summary>
    public required CanvasGroup IconHighlightedGroup { get; init; }

    public required UiRect LeftArrow { get; init; }
    public required UiRect RightArrow { get; init; }

    /// <summary>
    /// Both sizes are read when an animation starts or completes, so a new value does not bend a
    /// tween already running.
    /// </summary>
    public Vector2 SelectedSize { get; set; }
    public Vector2 UnselectedSize { get; set; }

    public required float ChangeSizeDuration { get; init; }
    public required float IconUnselectedPosition { get; init; }
    public required float IconSelectedPosition { get; init; }
    public float IconSelectedScale { get; init; } = 1.5f;

    public required float ArrowPunchDuration { get; init; }
    /// <summary>
    /// Applied to the right arrow as it is and to the left one negated.
    /// </summary>
    public float ArrowPunchStrength { get; init; } = 10f;
    public int ArrowVibrato { get; init; } = 10;
    public float ArrowElasticity { get; init; } = 1f;
}
