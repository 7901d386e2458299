/*
 * Fades in a bubble that names and explains the control under the mouse. Hints set or clear the
 * source through Explain and Drop, and Update turns the time spent with or without a source into
 * the alpha.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Hud.Hints;

/// <summary>
/// The bubble over the tool panel. It ignores a mouse that only passes by, and once it is up it follows the mouse from
/// control to control without delay.
/// </summary>
public sealed class HoverHintView : UiView, IUpdatable
{
    private const float Delay = 0.3f;
    private const float FadeTime = 0.1f;
    /// <summary>
    /// Caps the interest, so that a long stay is forgotten as fast as a short one. From 0.8 it
    /// takes 0.4 without a source to fall to 0.4, and a control reached before that shows its
    /// bubble in full at once.
    /// </summary>
    private const float LongestMemory = 0.8f;

    private HoverHint? _source;
    private float _interest;

    public static Template<HoverHintView> Template { get; } = new(nameof(HoverHintView), root =>
    {
        var bubble = root.UiRect().Place(Anchor.Top, 0f, 138f, 570f, 72f);
        bubble.Picture("ui/bubble");
        return bubble.AddUnbound(new HoverHintView
        {
            Group = bubble.Add(new CanvasGroup { Alpha = 0f }),
            NameText = bubble.Child("Name").Fill(new Padding(18f, 18f, 8f, 36f)).Text(TextStyle.Value),
            HintText = bubble.Child("Hint").Fill(new Padding(18f, 18f, 35f, 11f)).Text(TextStyle.Caption with { Size = 17f }),
        });
    });

    public required CanvasGroup Group { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label NameText { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label HintText { get; init; }

    public void Explain(HoverHint source)
    {
        _source = source;
        NameText.Text = StringUtils.ToLocalizationPattern(source.NameKey);
        HintText.Text = StringUtils.ToLocalizationPattern(source.HintKey);
    }

    public void Drop(HoverHint source)
    {
        // The new control may report its hover before the old one reports its leave. A late leave
        // must not clear the new source.
        if (_source == source)
            _source = null;
    }

    public void Update()
    {
        // Unscaled time keeps the bubble working while the game is paused or sped up.
        var elapsed = Stage.Clock.UnscaledDeltaTime;
        _interest = Math.Clamp(_interest + (_source is null ? -elapsed : elapsed), 0f, LongestMemory);
        // An interest of 0.35 gives (0.35 - 0.3) / 0.1 = 0.5, and 0.4 gives 1. Without a source
        // the bubble vanishes at once, while the interest runs down slowly.
        Group.Alpha = _source is null ? 0f : Maths.InverseLerp(Delay, Delay + FadeTime, _interest);
    }
}
