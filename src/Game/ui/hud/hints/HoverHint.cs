using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;

namespace Islewright.Ui.Hud.Hints;

/// <summary>
/// Has its object explained while the mouse rests on it, by the texts "domain.name.topic" and "domain.hint.topic".
/// </summary>
public sealed class HoverHint(string domain, string? topic = null) : Behaviour, IHoverHandler
{
    /// <summary>Without one there is nothing to explain.</summary>
    public string? Topic { get; set; } = topic;

    public string NameKey => $"{domain}.name.{Topic}";

    public string HintKey => $"{domain}.hint.{Topic}";

    [Inject]
    private Lazy<HoverHintView> Bubble { get; init; } = null!;

    public void OnHover(bool isHovered)
    {
        if (isHovered && Topic is not null)
            Bubble.Value.Explain(this);
        else if (Bubble.IsValueCreated)
            Bubble.Value.Drop(this);
    }

    protected override void OnDisable() => OnHover(false);
}
