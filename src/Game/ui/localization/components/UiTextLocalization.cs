using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Localization.Enums;

namespace Localization.Components;

/// <summary>Writes the texts of its object's <see cref="TextLocalization"/> into its object's label.</summary>
public sealed class UiTextLocalization(TextCase textCase = TextCase.None) : Behaviour
{
    protected override void OnCreate() => Object.Get<TextLocalization>().Listen(Refresh);

    private void Refresh(string text) => Object.Get<Label>().Text = textCase switch
    {
        TextCase.None => text,
        TextCase.Upper => text.ToUpperInvariant(),
        _ => text.ToLowerInvariant(),
    };
}
