using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>Fades a whole branch of the interface, or takes it out of the player's reach.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off, the controls below look as before but do not react.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off, pointers pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
